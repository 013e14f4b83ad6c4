/*
 * Checks what the game leaves in its data folder when it is killed, closed or started with a full
 * analytics file. Each test lets one run end, then reads the stored JSON or the files, often after
 * another start on the same desk. Save parses the store anew at each use, so it shows the state of
 * that moment.
 */
using System.Text.Json.Nodes;

namespace Flopkin.Window.Tests;

public sealed class SaveTests : IDisposable
{
    private readonly Desk desk = new();

    /// <summary>
    /// GAMERDATA must already be stored, as a missing value makes the parsing throw.
    /// </summary>
    private JsonNode Save => JsonNode.Parse(desk.Stored("GAMERDATA")!)!;

    public void Dispose() => desk.Dispose();

    [Fact]
    public void A_new_players_save_outlives_a_kill_and_is_read_by_the_next_start()
    {
        var first = desk.Launch("--seed", "1").WaitUntilShown();
        // A killed game cannot save on its way out, so the save has to exist before the signal.
        first.WaitUntil(() => desk.Stored("GAMERDATA") is not null, "the first save");
        var id = (string?)Save["UserID"];
        first.Signal("KILL");

        // The other seed keeps repeated random numbers from explaining an equal id.
        var second = desk.Launch("--seed", "2").WaitUntilShown();
        second.Close().AssertSuccess();
        Assert.StartsWith("UserID", id);
        Assert.Equal(id, (string?)Save["UserID"]);
        Assert.DoesNotContain("could not be read", second.Log);
    }

    [Fact]
    public void Closing_the_window_saves()
    {
        // This run only creates the store, so that there is an entry to replace.
        desk.Launch().WaitUntilShown().Close().AssertSuccess();
        desk.ReplaceStored("GAMERDATA", """{ "UserID": "Returning", "OldItems": ["Bat"] }""");

        desk.Launch().WaitUntilShown().Close().AssertSuccess();

        // Only a new write brings the keys that the short text left out.
        Assert.NotNull(Save["AllMods"]);
        Assert.Equal(("Returning", "Bat"), ((string?)Save["UserID"], (string?)Save["OldItems"]![0]));
    }

    [Fact]
    public void A_full_analytics_file_is_set_aside_and_the_run_is_reported_in_a_new_one()
    {
        // Line feeds take one byte each in UTF-8, so the string's length, 5,242,880, is also the
        // file's size, as compared at the end.
        var full = new string('\n', 5 * 1024 * 1024);
        var path = Path.Combine(Directory.CreateDirectory(desk.DataFolder).FullName, "analytics.jsonl");
        File.WriteAllText(path, full);
        File.WriteAllText(Path.Combine(desk.DataFolder, "settings.json"), """{ "ConsentDebugGeography": "Other" }""");

        desk.Launch().WaitUntilShown().Close().AssertSuccess();

        // An empty line is not valid JSON, so any line feeds left over from the full file would
        // make this throw.
        var lines = File.ReadLines(path).Select(line => JsonNode.Parse(line)!);
        var report = Assert.Single(lines, line => (string?)line["event"] == "userSpentTime");
        Assert.True((double)report["parameters"]!["time"]! > 0);
        Assert.Equal(full.Length, new FileInfo(Path.Combine(desk.DataFolder, "analytics.previous.jsonl")).Length);
    }
}
