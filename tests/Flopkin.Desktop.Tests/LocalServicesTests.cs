/*
 * Checks how the desktop's local services treat odd or missing input: settings, remote
 * configuration, an inbox of message files, the store page and the report file. Tests write their
 * files into a temporary folder, which Dispose deletes. The class is itself the INetwork handed to
 * Web, so one test can take the network away by clearing IsReachable, while Server answers
 * requests in memory. The inbox and the reports are components, so their tests also make an
 * engine, and run frames or quit it to move the work along.
 */
using System.Net;
using Flopkin.Desktop.Online;
using Flopkin.Platform;
using Flopkin.Platform.Online;
using Flopkin.Platform.Scenes;
using Flopkin.Tests.Harness;

namespace Flopkin.Desktop.Tests;

public sealed class LocalServicesTests : IDisposable, INetwork
{
    private static readonly Uri Address = new("https://flopkin.invalid/");

    private readonly string folder = Directory.CreateTempSubdirectory("flopkin").FullName;

    public bool IsReachable { get; private set; } = true;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("{\n  \"Ads\": oops\n}", "line 2, column 10")]
    [InlineData("""{"Ads": {"Banner": "maybe"}}""", "Ads:Banner")]
    [InlineData("""{"Ads": {"SecondsBetweenInterstitials": -1}}""", "Ads:SecondsBetweenInterstitials")]
    [InlineData("""{"StorePage": "file:///etc/passwd"}""", "StorePage must be an https address")]
    [InlineData("""{"RemoteConfigAddress": "http://flopkin.invalid"}""", "RemoteConfigAddress")]
    [InlineData("[]", "object")]
    [InlineData("""{"Add": {"Interstitial": false}}""", "Add is not a setting")]
    [InlineData("""{"Ads": {"Interstitials": false}}""", "Ads:Interstitials is not a setting")]
    [InlineData("""{"Ads": false}""", "Ads must be a group")]
    [InlineData("""{"StoreVersion": {"Major": 2}}""", "StoreVersion must be a single value")]
    [InlineData("""{"Ads": {"SecondsBetweenInterstitials": 1e40}}""", "Ads:SecondsBetweenInterstitials")]
    public void Malformed_settings_name_the_file_and_the_place(string text, string place)
    {
        var path = Write("settings.json", text);

        var message = Assert.Throws<FatalException>(() => Settings.Read(path)).Message;
        Assert.StartsWith(path, message);
        Assert.Contains(place, message);
    }

    [Fact]
    public void What_the_settings_leave_out_keeps_its_default()
    {
        // A file that does not exist is no error: it gives the same settings as an empty group
        // does below. The comparisons rest on Settings and its Ads being equal by value.
        Assert.Equal(new Settings(), Settings.Read(Path.Combine(folder, "none.json")));
        Assert.Equal(new Settings { Ads = new() { Banner = false }, StorePage = Address },
            Settings.Read(Write("settings.json", $$"""{"Ads": {"Banner": false}, "StorePage": "{{Address}}"}""")));
        // Names are matched without regard to case, so ads and native here set Ads.Native.
        Assert.Equal(new Settings { Ads = new() { Native = false } },
            Settings.Read(Write("settings.json", """{"ads": {"native": false}}""")));
        Assert.Equal(new Settings(), Settings.Read(Write("settings.json", """{"Ads": {}}""")));
    }

    [Fact]
    public async Task Remote_configuration_is_read_from_the_file_or_the_address()
    {
        const string json = """{"flag": true, "news": {"a":1}, "text": "hi"}""";
        var path = Write("remote.json", json);

        // The same text goes through both ways in: a path with no address, then an empty path with
        // an address, which makes the source ask the web.
        foreach (var source in new RemoteSource[] { new(path, null, new Web(this)), new("", Address, Serving(json)) })
        {
            var values = new RemoteValues { Fetched = await source.Fetch() };
            // A nested object is handed out as its JSON text, while a plain string comes without
            // its quotes.
            Assert.Equal((true, """{"a":1}""", "hi"), (values.Get<bool>("flag"), values.GetString("news"), values.GetString("text")));
        }

        // A missing file yields no values and does not throw, unlike the failures in the next
        // test.
        Assert.Empty(await new RemoteSource(path + ".missing", null, new Web(this)).Fetch());
    }

    [Fact]
    public async Task A_malformed_huge_slow_or_unreachable_configuration_fails_its_fetch()
    {
        // Spaces before a JSON value are allowed, so this text is well-formed; at two characters
        // over the largest answer it can fail only for its size. It is tried both as a file and as
        // an answer.
        var huge = new string(' ', Web.LargestAnswer) + "{}";
        await Assert.ThrowsAsync<InvalidDataException>(new RemoteSource(Write("huge.json", huge), null, new Web(this)).Fetch);
        await Fails(Serving("{oops"));
        await Fails(Serving("null"));
        await Fails(Serving(huge));
        await Fails(Serving("{}", HttpStatusCode.NotFound));
        // This server never answers, so only the timeout of 50 ms can end the fetch.
        await Fails(new Web(this, () => new Server(null)) { Timeout = TimeSpan.FromMilliseconds(50) });
        Assert.IsType<FetchThrottledException>(await Fails(Serving("{}", HttpStatusCode.TooManyRequests)));
        // Comes last, because from here on a fetch fails for want of a network, whatever the
        // server would say.
        IsReachable = false;
        await Fails(Serving("{}"));

        // Accepts an exception of any type and hands it back, so that the throttled case can check
        // for its own.
        static Task<Exception> Fails(Web web) => Assert.ThrowsAnyAsync<Exception>(new RemoteSource("", Address, web).Fetch);
    }

    [Fact]
    public void The_inbox_takes_each_message_once_and_sets_bad_ones_aside()
    {
        Write("1.json", "{oops");
        // Well-formed apart from its length, so it has to be turned away for its size.
        Write("2.json", new string(' ', 100_000) + """{"from": "huge"}""");
        Write("3.json", """{"from": "a\nfriend"}""");
        var log = new MemoryLog();
        using var engine = NewEngine();
        var inbox = new SceneObject("Inbox").Add(new Inbox(folder, log));

        _ = inbox.Start();
        // How many frames the reading takes is not fixed, so they are run until the good message
        // has been renamed to .read; the thirty seconds matter only when that fails.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            engine.RunFrame();
            return File.Exists(Path.Combine(folder, "3.json.read"));
        }, TimeSpan.FromSeconds(30)));

        // The line break is taken out of the sender's name, so "a\nfriend" comes as "afriend". The
        // second call returns null: the message is not given twice, and neither bad file yields
        // one.
        Assert.Equal(["afriend", null], new[] { inbox.TakeMessage(), inbox.TakeMessage() });
        Assert.Equal(2, log.Problems.Count());
        Assert.Equal(2, Directory.GetFiles(folder, "*.rejected").Length);
    }

    /// <summary>
    /// Only the first row has both a higher version and a page to send the player to. The others
    /// lack one of the two: 0.1 is too low, null names no version, and the last has no page.
    /// </summary>
    [Theory]
    [InlineData("99.0", true, true)]
    [InlineData("0.1", true, false)]
    [InlineData(null, true, false)]
    [InlineData("99.0", false, false)]
    public async Task The_store_has_an_update_only_with_a_newer_version_and_a_page(string? version, bool hasPage, bool hasUpdate)
    {
        List<Uri> opened = [];
        var store = new LocalAppStore(new Settings { StoreVersion = version, StorePage = hasPage ? Address : null }, new Web(this), page =>
        {
            opened.Add(page);
            return true;
        });

        store.OpenReviewPage();
        Assert.Equal(hasUpdate, (await store.CheckForUpdate()).IsAvailable);
        // With only StorePage set, asking for the review page opens that one. The list is compared
        // after the update check too, so it also shows that checking opens nothing by itself.
        Assert.Equal(hasPage ? [Address] : [], opened);
    }

    [Theory]
    [InlineData(true, "1 2 3")]
    [InlineData(false, "")]
    [InlineData(null, "")]
    public void Reports_wait_for_consent_and_last_until_the_very_end(bool? answer, string written)
    {
        var path = Write("log.jsonl", "");
        // The report file gets a function that reads this variable, so the answer given later
        // reaches it without another call. Null means not answered yet.
        bool? isAllowed = null;
        using var engine = NewEngine();
        var file = new SceneObject("Reports").Add(new ReportFile(path, () => isAllowed, new MemoryLog()));

        // Appended before any answer, so it has to be held back: it is written if the answer is
        // yes and must not reach the file otherwise.
        file.Append(1);
        engine.RunFrame();
        isAllowed = answer;
        engine.RunFrame();
        file.Append(2);
        engine.Quit();
        // Appended after the engine has quit and read back on the next line, so by then Append
        // must have put it on disk before returning.
        file.Append(3);
        Assert.Equal(written, string.Join(' ', File.ReadAllLines(path)));
    }

    [Fact]
    public void A_full_report_file_is_put_aside()
    {
        // One line of 5,242,880 characters, which is enough for the file to count as full when the
        // next report comes.
        var path = Write("log.jsonl", new string('x', 5 * 1024 * 1024));
        using var engine = NewEngine();
        new SceneObject("Reports").Add(new ReportFile(path, () => true, new MemoryLog())).Append(new { n = 1 });

        // Reports are written on another thread; quitting first makes sure that the file is
        // complete when it is read.
        engine.Quit();
        Assert.Equal(["""{"n":1}"""], File.ReadAllLines(path));
        Assert.True(File.Exists(Path.Combine(folder, "log.previous.jsonl")));
    }

    // Reports are put into words on the writing thread, so one that cannot be must cost neither the others nor the closing.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_report_that_cannot_be_written_is_dropped_alone(bool isCircular)
    {
        var path = Write("log.jsonl", "");
        var log = new MemoryLog();
        using var engine = NewEngine();
        var file = new SceneObject("Reports").Add(new ReportFile(path, () => true, log));
        var circle = new Link();
        // The link points at itself, so following Next to write it out would never come to an end.
        circle.Next = circle;

        file.Append(1);
        file.Append(isCircular ? circle : new { kind = typeof(int) });
        file.Append(2);
        engine.Quit();

        Assert.Equal("1 2", string.Join(' ', File.ReadAllLines(path)));
        Assert.Contains("cannot be put into words", Assert.Single(log.Problems));
    }

    private static Engine NewEngine() => new(new EngineOptions { Clock = TimeProvider.System, Seed = 1, IsStrict = true });

    /// <summary>
    /// The function builds a new answer each time it is called, since the content of a response can
    /// be used up or disposed along with the request it served.
    /// </summary>
    private Web Serving(string text, HttpStatusCode status = HttpStatusCode.OK) =>
        new(this, () => new Server(new HttpResponseMessage(status) { Content = new StringContent(text) }));

    private string Write(string name, string text)
    {
        var path = Path.Combine(folder, name);
        File.WriteAllText(path, text);
        return path;
    }

    private sealed class Link
    {
        public Link? Next { get; set; }
    }

    /// <summary>Without an answer it keeps the caller waiting.</summary>
    private sealed class Server(HttpResponseMessage? answer) : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // An infinite delay ends only by cancellation, which throws, so the null answer is
            // never returned.
            await Task.Delay(answer is null ? Timeout.Infinite : 0, cancellationToken);
            return answer!;
        }
    }
}
