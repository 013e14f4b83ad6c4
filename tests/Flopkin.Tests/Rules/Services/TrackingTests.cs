/*
 * Checks the analytics lines that map changes, tracking calls and quitting leave in the recorder.
 * Two of the tests clear the recorder after start-up, so that the positions they read hold only
 * their own events.
 */
namespace Flopkin.Tests.Rules.Services;

public sealed class TrackingTests
{
    [Fact]
    public void Entering_a_map_is_reported_as_a_restart_from_the_second_time_on()
    {
        using var game = new TestGame();
        // An empty template under the map's path is enough for GotoBattle to load.
        ResourceStore.Current.Set(Stage.PathOf("MapTest"), new Template("MapTest", _ => { }));
        game.Analytics.Lines.Clear();
        GUIManager.Instance.GotoBattle("MapTest");
        Assert.Equal(
            [
                "ChooseWithUser(Choose_Map=MapTest)", "level_start(level=MapTest)", "last_level := MapTest",
                "level_start(restart=False)",
            ],
            game.Analytics.Lines[^4..]);

        GUIManager.Instance.GotoBattle("MapTest");
        Assert.Equal("level_start(restart=True)", game.Analytics.Lines[^1]);
    }

    [Fact]
    public void Events_with_computed_or_repeated_parameters_have_their_forms()
    {
        using var game = new TestGame();
        var tracking = TrackingManager.Instance;
        game.Analytics.Lines.Clear();
        // This call alone writes two lines, one keyed by the name and one with name and content
        // apart, so three calls make four lines.
        tracking.TrackingSampleChooseWithUser("user_vote", "5");
        tracking.TrackingFinishTus("OpenGun");
        tracking.TrankingAdImpressionNative(2500);

        Assert.Equal(
            ["ChooseWithUser(user_vote=5)", "ChooseWithUser(name=user_vote, content=5)", "Tutorial(OpenGun=7/3)"],
            game.Analytics.Lines[..3]);
        // 2500 millionths of a dollar are written as 0.0025.
        Assert.EndsWith("ad_unit_name=AOA, ad_format=full, value=0.0025, currency=USD)", game.Analytics.Lines[3]);
    }

    [Fact]
    public void A_battle_is_timed_on_the_players_watch_and_the_run_is_reported_at_its_end()
    {
        using var game = new TestGame();
        game.RunSeconds(1);
        TrackingManager.Instance.ClearTrackingBeginBattle();
        Time.Scale = 0.5f;
        game.RunSeconds(2);
        game.Engine.Quit();

        // Two seconds at half speed still count as 2, so the battle is timed in real time. The
        // whole run adds the second before it and comes to 3.0.
        Assert.Equal(2, TrackingManager.Instance.TimePlayBattle, 0.05);
        Assert.StartsWith("userSpentTime(time=3.0", game.Analytics.Lines[^1]);
    }
}
