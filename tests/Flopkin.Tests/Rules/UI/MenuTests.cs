/*
 * Plays the start of the game, the menu and the questions of PopupInformation from the outside, by
 * running time and clicking named buttons. Each test makes its own TestGame, either fresh, so that
 * it goes through loading, or with AtMenu, which starts behind it. The game's state is then read
 * from statics such as Stage, Time and the popups' instance fields. Dismiss closes the questions
 * that greet a player on a map, and needs them open and time running.
 */
using Flopkin.Content.Maps;

namespace Flopkin.Tests.Rules.UI;

public sealed class MenuTests
{
    [Fact]
    public void A_first_run_leads_from_loading_into_a_map_back_to_the_menu_and_in_again()
    {
        using var game = new TestGame();
        // The bar stands at 0.62 after 7.5 seconds and the menu gets one more second, so a change
        // to the pace of loading moves these numbers together.
        game.RunSeconds(7.5f);
        Assert.True(game.Shows("Loading 62%"));
        Assert.Equal(0.62f, game.Find<Slider>("Progress/Bar").Value);
        Assert.True(game.RunUntil(() => game.Has("MapNormal"), 1));
        Assert.True(game.Has("Logo") && game.Shows("What's new"));

        game.Click("MapNormal");
        Assert.Equal(SceneNames.MapNormal, Stage.SceneName);
        Assert.False(game.Has("Logo") || game.Shows("What's new"));
        Assert.True(game.Shows("Unit:0/10"), "The map's first picture counts its units.");
        AssertOpensOn(Scenery.Meadow);
        game.RunSeconds(0.3f);
        game.Click("PopupDaily/Close");
        Dismiss(game);

        game.Click("Pause");
        Assert.Equal(0, Time.Scale);
        game.Click("Resume");
        Assert.Equal(1, Time.Scale);
        game.Click("Pause");
        game.Click("Choices/Menu");
        // Pause had set the scale to 0, so leaving from its popup has to set it back to 1, or the
        // next scene would start frozen.
        Assert.Equal((SceneNames.Loading, 1), (Stage.SceneName, Time.Scale));
        Assert.False(game.Shows("Loading"));

        game.Click("MapCanyon");
        Assert.Equal(SceneNames.MapCanyon, Stage.SceneName);
        // The daily popup greeted the player on the first map; here it must stay away, so there is
        // none to close before Dismiss.
        Assert.Null(PopupDaily.instance);
        AssertOpensOn(Scenery.Desert);
        Dismiss(game);
        Assert.Empty(PopupManager.Instance.ActivePopups);

        // As the map's card in the menu shows it.
        static void AssertOpensOn(Scenery scenery)
        {
            // Comparing with a list of one checks two things: a single map is active, and it
            // stands at the same index as its scenery in Scenery.Sandbox. The two orders have to
            // agree.
            var shown = BattleManager.Current.Maps.Index().Where(map => map.Item.IsActive).Select(map => map.Index);
            Assert.Equal([Array.IndexOf(Scenery.Sandbox, scenery)], shown);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Loading_ends_whether_the_opening_ad_shows_or_fails(bool fails)
    {
        using var game = new TestGame();
        game.Ads.Served.Add(AdFormat.AppOpen);
        game.Ads.Load(AdFormat.AppOpen);
        game.Ads.FailsNextShow = fails;

        Assert.True(game.RunUntil(() => PopupMenu.instance is not null, 9));
        // An ad that shows is still up when the menu exists, while a failed one leaves nothing
        // showing and must not hold loading back.
        Assert.Equal(fails ? null : AdFormat.AppOpen, game.Ads.Showing);
    }

    [Fact]
    public void Offline_the_menu_opens_at_once_and_leaves_the_notice_of_an_unreadable_save()
    {
        using var game = new TestGame(prepare: () =>
        {
            // Without a network the menu is due within 0.2 seconds, against more than 7.5 in a
            // normal start. A lone brace is JSON cut short, so reading the save fails.
            Singleton.Set<INetwork>(new ManualNetwork { IsReachable = false });
            Store.Set("GAMERDATA", "{");
        });

        Assert.True(game.RunUntil(() => game.Has("MapNormal"), 0.2f));
        game.RunSeconds(5);
        Assert.True(game.Shows("Your save could not be read"));
    }

    [Fact]
    public void The_arena_closes_the_menu_and_greets_with_nothing()
    {
        using var game = TestGame.AtMenu();
        game.Click("Arena");
        Assert.Equal(SceneNames.Arena, Stage.SceneName);
        Assert.Empty(PopupManager.Instance.ActivePopups);

        game.Click("Pause");
        game.Click("Choices/Menu");
        Assert.True(game.Has("Arena"));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_figures_behind_the_menu_keep_strolling_upright_and_in_view(int width, int height)
    {
        using var game = TestGame.AtMenu(prepare: () => Viewport.Resize(width, height));
        game.RunSeconds(2);
        var figures = Stage.FindAll<Unit>();
        var view = new Rect(Vector2.Zero, Viewport.Size);

        bool HasStrayed(Unit unit) => unit.PosMain.Y < 1 || !view.Contains(game.OnScreen(unit.PosMain));
        Assert.False(game.RunUntil(() => figures.Exists(HasStrayed), 90));
        // Exists is false for an empty list, so without this line the check above would pass with
        // no figures at all.
        Assert.NotEmpty(figures);
        Assert.All(figures, unit => Assert.True(unit.currentHp == unit.MaxHp && game.RunUntil(() => unit.xDir != 0, 20)));
    }

    [Fact]
    public void The_answers_about_the_player_are_reported_once()
    {
        using var game = TestGame.AtMenu();
        foreach (var sex in (string[])["Female", "Male"])
        {
            PopupInformation.Create(isLoadGamePlay: true);
            // The year starts at 2024: three steps back give 2021 and one forward gives 2022, the
            // age reported below.
            foreach (var button in (string[])["Earlier", "Earlier", "Earlier", "Later", "Confirm", sex])
                game.Click(button);
            Assert.True(game.RunUntil(() => PopupInformation.instance is null, 0.6f));
        }

        // Collection wants exactly these two lines in this order, so a report from the second
        // round, with Male, would fail it.
        Assert.Collection(game.Analytics.Lines.Where(line => line.Contains("(InformationUser")),
            line => Assert.Contains("InformationUser_Age=2022", line),
            line => Assert.Contains("InformationUser_Sex=Female", line));
    }

    [Fact]
    public void A_held_stepper_goes_on_stepping_faster_until_it_is_let_go_even_in_frozen_time()
    {
        using var game = TestGame.AtMenu();
        Time.Scale = 0;
        PopupInformation.Create(isLoadGamePlay: true);
        var year = game.Find<Label>("Year/Value");

        game.Hold("Earlier");
        game.RunSeconds(1);
        var afterOne = 2024 - int.Parse(year.Text);
        game.RunSeconds(1);
        var afterTwo = 2024 - int.Parse(year.Text);
        game.Release();
        game.RunSeconds(1);

        // A step on the press, then about one each tenth of a second, then faster.
        Assert.InRange(afterOne, 5, 9);
        // Say the year reads 2017 after one second and 1997 after two: the first second took 7
        // steps and the next 20, which fits both ranges.
        Assert.InRange(afterTwo - afterOne, 15, 26);
        Assert.Equal(afterTwo, 2024 - int.Parse(year.Text));

        game.Click("Later");
        Assert.Equal(afterTwo - 1, 2024 - int.Parse(year.Text));
    }

    [Fact]
    public void A_stepper_clicks_with_its_first_step_and_waits_while_the_press_is_slid_off_it()
    {
        using var game = TestGame.AtMenu();
        PopupInformation.Create(isLoadGamePlay: true);
        var year = game.Find<Label>("Year/Value");
        // Both points are worked out before the press, so that the pointer can later glide between
        // them without letting go.
        var (onIt, beside) = (game.Reach(game.Find("Earlier")), game.Reach(game.Find("Year")));
        game.Feedback.Voices.Clear();

        game.Hold("Earlier");
        Assert.Equal("2023", year.Text);
        game.RunSeconds(0.6f);
        Assert.Equal([AudioManager.ButtonClicked], game.Feedback.Sounds);

        game.Glide(beside);
        // The year is read after the glide, since steps may still fall while the pointer is on its
        // way.
        var slidOff = int.Parse(year.Text);
        game.RunSeconds(1);
        Assert.Equal(slidOff, int.Parse(year.Text));

        game.Glide(onIt);
        game.RunSeconds(0.5f);
        Assert.True(int.Parse(year.Text) < slidOff, "Back on the button, the press goes on stepping.");

        // Let go on the button, it is a click too, but its one sound was heard on the press.
        game.Release();
        game.RunFrames(2);
        Assert.Equal([AudioManager.ButtonClicked], game.Feedback.Sounds);
    }

    [Fact]
    public void In_frozen_time_the_countdown_waits_but_an_answer_still_closes_the_questions()
    {
        using var game = TestGame.AtMenu();
        Time.Scale = 0;
        PopupInformation.Create(isLoadGamePlay: true);
        // Three seconds would be enough for the countdown in running time, as Dismiss shows, so a
        // button still disabled proves that it follows the time scale.
        game.RunSeconds(3);
        Assert.False(game.Find<Button>("OnArrival/Close").IsInteractable);

        game.Click("Confirm");
        game.Click("Not saying");
        Assert.True(game.RunUntil(() => PopupInformation.instance is null, 0.6f));
    }

    [Fact]
    public void The_questions_follow_an_interstitial_with_their_other_panel()
    {
        using var game = TestGame.AtMenu();
        game.Ads.Served.Add(AdFormat.Interstitial);
        game.Ads.Load(AdFormat.Interstitial);
        AdsManager.Instance.ShowInterstitialAds("Test");
        game.Ads.CloseEarly();

        // Closing the ad early is enough: the questions come after it, with AfterAd in place of
        // OnArrival.
        Assert.True(game.Has("AfterAd/Close"));
        Assert.False(game.Has("OnArrival"));
    }

    private static void Dismiss(TestGame game)
    {
        // The first click comes before the countdown has ended and must do nothing. After another
        // 0.7 seconds the button reads X, and the same click closes the popup.
        game.RunSeconds(1.7f);
        game.Click("OnArrival/Close");
        game.RunSeconds(0.7f);
        Assert.NotNull(PopupInformation.instance);

        Assert.Equal("X", game.Find<Label>("OnArrival/Close/Text").Text);
        game.Click("OnArrival/Close");
        Assert.True(game.RunUntil(() => PopupInformation.instance is null, 0.6f));
    }
}
