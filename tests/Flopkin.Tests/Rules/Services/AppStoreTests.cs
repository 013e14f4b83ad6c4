/*
 * Checks what the game does with the app store's answers: holding the start for an update,
 * announcing one, showing the news and asking for a rating. ManualAppStore answers with what a
 * test puts into Update and Page, and lists in Opened what the game asked it to open. Start
 * installs it before the game runs, so an answer meant for the start must be set earlier. Reaching
 * the Loading scene is the sign that the player was let through.
 */
namespace Flopkin.Tests.Rules.Services;

public sealed class AppStoreTests
{
    /// <summary>
    /// The version stands right after this piece of the store page, up to the next tag. A page
    /// without it tells of no update.
    /// </summary>
    private const string Marker = """Current Version</div><span class="htlgb"><div class="IQ1z0d"><span class="htlgb">""";

    private readonly ManualAppStore store = new();

    /// <summary>
    /// Parts compare as numbers, so 5.2.10 beats 5.2.7 although "10" sorts before "7" as text. A
    /// missing part counts as zero, which makes 5.2 equal to 5.2.0. A part that is no number, or
    /// too large for one, makes the version count as not newer.
    /// </summary>
    [Theory]
    [InlineData("5.2.10", "5.2.7", true)]
    [InlineData("5.3", "5.2.9", true)]
    [InlineData("5.2", "5.2.0", false)]
    [InlineData("4.9.9", "5", false)]
    [InlineData("6.x", "5.2.7", false)]
    [InlineData("99999999999", "5.2.7", false)]
    public void Versions_compare_part_by_part(string storeVersion, string current, bool isNewer) =>
        Assert.Equal(isNewer, AppUpdateChecker.IsVersionNewer(storeVersion, current));

    [Theory]
    [InlineData("Update", new[] { "page" })]
    [InlineData("Later", new string[0])]
    public void An_update_holds_the_start_until_the_player_has_chosen(string button, string[] opened)
    {
        store.Update = Task.FromResult(new UpdateInfo(IsAvailable: true));
        using var game = Start();
        game.RunSeconds(1);
        Assert.NotEqual(SceneNames.Loading, Stage.SceneName);

        game.Click(button);
        game.RunFrames();
        Assert.Equal(SceneNames.Loading, Stage.SceneName);
        Assert.False(game.Has(button));
        // Both buttons let the player through, but only "Update" opens the store page.
        Assert.Equal(opened, store.Opened);
    }

    [Fact]
    public void A_check_that_fails_late_lets_the_player_through()
    {
        var answer = new TaskCompletionSource<UpdateInfo>();
        store.Update = answer.Task;
        using var game = Start();

        // The game is already waiting when the check fails. The exception must end up as a logged
        // problem, and the start must go on without an answer.
        answer.SetException(new IOException("Down"));
        game.RunFrames(2);
        Assert.Equal(SceneNames.Loading, Stage.SceneName);
        Assert.Contains("Log update: Failed to check for updates: Down", game.Log.Problems);
    }

    [Theory]
    [InlineData(Marker + " 5.3 </span>", true)]
    [InlineData(Marker + "5.2.7</span>", false)]
    [InlineData(Marker + "Varies</span>", false)]
    [InlineData("<html>", false)]
    public void Only_a_newer_version_on_the_page_holds_the_start(string page, bool holds)
    {
        (store.Update, store.Page) = (new TaskCompletionSource<UpdateInfo>().Task, Task.FromResult(page));
        // The store's own check never completes here, so the page alone decides whether the start
        // is held.
        using var game = Start();

        Stage.FindAll<AppUpdateChecker>().Single().CheckForUpdates();
        game.RunFrames();
        Assert.Equal(holds, Stage.SceneName != SceneNames.Loading);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_update_is_announced_only_when_the_store_has_one(bool isAvailable)
    {
        store.Update = Task.FromResult(new UpdateInfo(isAvailable));
        using var game = Start();

        Assert.Equal(isAvailable, GUIManager.Instance.IsUpdateVailable);
    }

    [Fact]
    public void An_update_starts_only_after_a_check_has_told_of_one()
    {
        store.Update = new TaskCompletionSource<UpdateInfo>().Task;
        using var game = Start();
        // No check has answered yet, so this call must do nothing. The final list shows it, with a
        // single "Immediate update" that comes from the later call.
        GameManager.Instance.LoadUpdate();
        Assert.False(GUIManager.Instance.IsUpdateVailable);

        store.Update = Task.FromResult(new UpdateInfo(IsAvailable: true));
        GameManager.Instance.CheckForUpdate();
        GameManager.Instance.LoadUpdate();
        GameManager.Instance.RequestReview();
        Assert.True(GUIManager.Instance.IsUpdateVailable && AdsManager.Instance.isBlockOpenAds);
        Assert.Equal(["Immediate update", "review flow"], store.Opened);
    }

    /// <summary>
    /// In the first row the text is used and the empty texture entry adds no icon. A null text and
    /// an empty answer both lead to the built-in news, which starts with " - Meet" and has three
    /// icons.
    /// </summary>
    [Theory]
    [InlineData("""{"ContentText": ["One", "Two"], "TextureConfig": [{}]}""", " - One\n - Two\n", 0)]
    [InlineData("""{"ContentText": [null]}""", " - Meet", 3)]
    [InlineData("", " - Meet", 3)]
    public void The_news_is_remote_when_that_can_be_read_and_takes_the_banners_turn(string remote, string text, int icons)
    {
        store.Update = Task.FromResult(new UpdateInfo(IsAvailable: true));
        using var game = new TestGame(SceneNames.Loading, prepare: () =>
        {
            Singleton.Set<IAppStore>(store);
            Singleton.Set<IRemoteSource>(new FixedRemoteSource(RemoteConfig.UpdateInformationKey, remote));
        });
        // The banner is up before the card is created, so the test can see the card hide it and
        // "CloseNews" bring it back.
        AdsManager.Instance.ShowBanner();
        PopupUpdateApp.Create(isAct: true);

        var card = PopupUpdateApp.instance!;
        Assert.StartsWith(text, card.TextContent.Text);
        Assert.Equal(icons, card.parent.Children.Count);
        Assert.False(game.Ads.IsBannerShown || card.UpdatePopup.IsActive);
        game.Click("CloseNews");
        Assert.True(game.Ads.IsBannerShown);
    }

    [Fact]
    public void The_rating_prompt_comes_every_five_minutes_until_the_rating_is_high()
    {
        using var game = Start();
        ReturnFromMap(game);

        // Time runs twenty times as fast, so five minutes pass in 15 seconds. At 14.8 seconds, or
        // 296 of game time, there is no prompt yet, and at 15.3, or 306, it is there. The second
        // round shows that three stars only start the wait again.
        foreach (var stars in new[] { 3, 4 })
        {
            game.RunSeconds(14.8f);
            Assert.Null(PopupVote.instance);
            game.RunSeconds(0.5f);
            game.Click($"Star{stars}");
            Assert.Equal(stars, PopupVote.instance!.starBtn.Count(star => star is not null && star.Color != Color.White));
            game.Click("Rate");
            Assert.Contains($"ChooseWithUser(user_vote={stars})", game.Analytics.Lines);
        }

        // After four stars even a direct request brings up no prompt. Two ratings have left a
        // single entry in Opened, so not every rating leads to the review page.
        PopupVote.Create();
        Assert.Null(PopupVote.instance);
        Assert.Equal(2, Store.GetInt("voted"));
        Assert.Equal(["review page"], store.Opened);
    }

    [Fact]
    public void In_a_later_run_the_return_to_the_menu_again_only_sets_the_timer()
    {
        using var game = Start();
        // The stored value stands for a vote from an earlier run. The prompt must still wait the
        // full five minutes, which end between 14.8 and 15.3 seconds at this speed.
        Store.Set("voted", 1);
        ReturnFromMap(game);

        Assert.False(game.RunUntil(() => PopupVote.instance is not null, 14.8f));
        Assert.True(game.RunUntil(() => PopupVote.instance is not null, 0.5f));
    }

    /// <summary>Leaves time running twenty times as fast, in a menu without figures, which would make that slow.</summary>
    private static void ReturnFromMap(TestGame game)
    {
        GUIManager.Instance.CurrentScreen = ScreenNames.Main;
        GUIManager.Instance.GoToLoading();
        // The frames let the scene change finish, so the figures removed next are those of the
        // menu. Time is sped up last, which leaves the change itself at normal speed.
        game.RunFrames(3);
        Stage.FindAll<Unit>().ForEach(figure => figure.Object.Destroy());
        Time.Scale = 20;
    }

    private TestGame Start() => new(prepare: () => Singleton.Set<IAppStore>(store));
}
