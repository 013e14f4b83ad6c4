/*
 * Works the controls around a running map: time buttons, unit counter, builder mode, zoom,
 * backgrounds, coins and the button that hides them. Every test gets its own game on MapNormal,
 * presses buttons by name and compares the outcome in BattleManager, Time or the analytics with
 * what the screen shows. Several go on to another map or leave for the menu, because counts and
 * modes have to start anew there.
 */
namespace Flopkin.Tests.Rules.UI;

public sealed class PlayControlsTests : IDisposable
{
    private readonly TestGame game = new(SceneNames.MapNormal);

    private ScreenMain Screen => game.Screen;

    private static BattleManager Registry => BattleManager.Current;

    private (bool Slow, bool Frozen) Highlights => (Screen.EffectTimeSlow!.IsActive, Screen.EffectTimePause!.IsActive);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A time button sets its own scale only from normal speed; from any other it returns to 1. So
    /// Slow then Freeze gives 1, and it takes a second Freeze to reach 0. Build is different: it
    /// freezes even a slowed game, and leaving it gives 1, not the earlier 0.2.
    /// </summary>
    [Theory]
    [InlineData("Slow", 0.2f)]
    [InlineData("Freeze", 0)]
    [InlineData("Slow Slow", 1)]
    [InlineData("Freeze Slow", 1)]
    [InlineData("Slow Freeze", 1)]
    [InlineData("Slow Freeze Freeze", 0)]
    [InlineData("Slow Build", 0)]
    [InlineData("Slow Build Build", 1)]
    [InlineData("Build Freeze", 1)]
    public void The_time_buttons_set_the_scale_and_their_highlights_show_it(string clicks, float scale)
    {
        foreach (var button in clicks.Split(' '))
            game.Click(button);

        Assert.Equal(scale, Time.Scale);
        // At a scale of 1 both comparisons are false, so both highlights must be off.
        Assert.Equal((scale == 0.2f, scale == 0), Highlights);
    }

    [Theory]
    [InlineData("Slow", true)]
    [InlineData("Build", true)]
    [InlineData("Slow", false)]
    [InlineData("Build", false)]
    public void Neither_builder_mode_nor_a_highlight_outlives_the_map_or_a_pause(string button, bool changesMap)
    {
        game.Click(button);

        if (changesMap)
            GUIManager.Instance.GotoBattle(SceneNames.MapCanyon);
        else
            GUIManager.Instance.ResumeGame();
        game.RunFrames(2);

        Assert.Equal((false, false), Highlights);
        Assert.False(Screen.InBuiderMode);
        // Builder mode takes the tab away, so seeing it again shows that the palette itself is
        // back and not just the flag.
        Assert.True(game.Has("TabUNIT"));
    }

    [Fact]
    public void The_unit_counter_follows_spawns_undo_clear_and_a_new_map()
    {
        SpawnFigures(3);
        Assert.True(game.Shows("Unit:3/10"));

        game.Click("Undo");
        Assert.True(game.Shows("Unit:2/10"));

        game.Click("Clear");
        Assert.True(game.Shows("Unit:0/10"));

        // A figure is left standing before the map changes, so the 0 that follows has to come from
        // a reset.
        SpawnFigures(1);
        GUIManager.Instance.GotoBattle(SceneNames.MapCanyon);
        game.RunFrames(2);
        Assert.True(game.Shows("Unit:0/10"));
    }

    [Fact]
    public void Leaving_a_map_reports_what_was_spawned_on_it()
    {
        // The second map counts from nothing again.
        (string[] Units, string[] Things)[] maps = [(["Flopkin", "Zombie"], ["Sword", "Buggy"]), (["Knight"], [])];
        foreach (var (units, things) in maps)
        {
            // Units and things share one row, three apart: the four of the first map land at -4,
            // -1, 2 and 5.
            foreach (var (codeName, i) in units.Concat(things).Select((codeName, i) => (codeName, i)))
                game.Spawn(codeName, x: 3 * i - 4);
            game.RunSeconds(0.5f);
            // Lines written while spawning are dropped, so that the ones read below come from
            // leaving the map.
            game.Analytics.Lines.Clear();

            game.Click("Pause");
            game.Click("Choices/Menu");

            // The lines are sorted, which puts items before units whatever order they were sent
            // in. The second map must report 0 and 1; counts carried over would give 2 and 3.
            Assert.Equal(
                [$"JourneyUser(Total_Item_Battle={things.Length})", $"JourneyUser(Total_Unit_Battle={units.Length})"],
                game.Analytics.Lines.Where(line => line.Contains("_Battle=")).Order());
            GUIManager.Instance.GotoBattle(SceneNames.MapNormal);
            game.RunFrames(2);
            // Popups that greet the player on arrival are cleared away before the next round
            // clicks Pause.
            PopupManager.Instance.ClearAll();
        }
    }

    [Fact]
    public void Builder_mode_swaps_the_palette_for_its_own_list_and_back()
    {
        game.Click("Build");
        Assert.Equal(ModeTouch.Builder, TouchManager.Instance!.ModeTouch);
        Assert.True(game.Shows("BUILDS") && !game.Has("TabUNIT"));

        game.Click("FinishBuilding");
        game.Click("Fold");

        // Touch is back to normal, yet the list that the arrow opens is still BUILDS: leaving the
        // mode does not bring the living back by itself.
        Assert.Equal(ModeTouch.Normal, TouchManager.Instance.ModeTouch);
        Assert.True(game.Shows("BUILDS") && !game.Shows("LIVING"));
    }

    [Fact]
    public void The_new_character_drops_in_and_is_new_no_more()
    {
        Assert.True(game.Has("NewCharacter/New"));

        game.Click("NewCharacter");

        Assert.StartsWith("Astronaut", Assert.Single(Registry.units).Object.Name);
        Assert.Equal((1, false), (Store.GetInt("isnotinewchar_Astronaut"), game.Has("NewCharacter/New")));
    }

    [Fact]
    public void The_zoom_button_goes_between_near_and_far()
    {
        Assert.Equal((6, "-"), (Registry.CamBattle.OrthographicSize, Screen.TextZoom!.Text));

        game.Click("Zoom");

        // A larger orthographic size shows more of the map, so 10 is the far view, and the sign on
        // the button tells which way the next click goes.
        Assert.Equal((10, "+"), (Registry.CamBattle.OrthographicSize, Screen.TextZoom.Text));
    }

    [Fact]
    public void A_card_changes_the_background_and_shuts_the_list()
    {
        game.Click("Backgrounds");
        game.Click("Hall");

        // Single fails if the old background stays on beside the new one.
        Assert.Same(Registry.Maps[3], Assert.Single(Registry.Maps, map => map.IsActive));
        Assert.False(game.Has("Hall"));
    }

    [Fact]
    public void A_coin_is_the_players_at_once_and_counted_when_it_arrives()
    {
        var before = GameManager.Instance.GetCurrency();

        Screen.TakeCoin(Vector2.Zero, 5);
        // The money counts at once while the label waits for the coin: from 20, the currency is 25
        // and the label still reads 20 until it lands.
        Assert.Equal((before + 5, $"{before}"), (GameManager.Instance.GetCurrency(), Screen.TotalCoin.Text));

        Assert.True(game.RunUntil(() => Screen.TotalCoin.Text == $"{before + 5}", seconds: 4));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(TabType.HOUSE)]
    [InlineData(TabType.POWER)]
    [InlineData(TabType.ROPE)]
    public void Hiding_leaves_only_the_button_that_brings_everything_back_as_it_was(TabType? utility)
    {
        if (utility is { } tab)
            game.Click($"Utility{tab}");
        var texts = Screen.Object.GetAllInChildren<Label>();

        game.Click("Hide");
        Assert.Equal(["Show"], Screen.Object.GetAllInChildren<Label>().Select(label => label.Text));

        game.Click("Show");
        // The same labels in the same order must return, so a panel that was closed before hiding
        // may not open with the rest.
        Assert.Equal(texts, Screen.Object.GetAllInChildren<Label>());
        Assert.Equal(utility, Screen.ShownUtility);
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void With_every_list_open_nothing_overlaps_or_leaves_the_window(int width, int height)
    {
        Viewport.Resize(width, height);
        game.Click("Backgrounds");
        game.Click("UtilityPOWER");
        string[] names =
            ["PalettePanel", "ToolBar", "StatusBar", "BackgroundList", "UtilityPanel", "UtilityBar", "NewCharacter", "HideSwitch", "Fight"];
        // The scale is read after the window was resized, since the banner has to match the new
        // size.
        var bannerHeight = 72 * Canvas.Scale;
        var parts = names.ToDictionary(name => name, name => game.Find<UiRect>(name).ScreenBounds);
        // Half of the height plus 2 puts the centre one pixel above half the banner, so its near
        // edge lies at 1, just inside the window.
        parts["Banner"] = Rect.Around(new Vector2(width, bannerHeight + 2) / 2, new Vector2(728 * Canvas.Scale, bannerHeight));

        var window = new Rect(Vector2.Zero, Viewport.Size);
        // A union with the window equals the window only if the part does not stick out of it.
        Assert.All(parts, part => Assert.Equal(window, window.Union(part.Value)));
        Assert.All(parts, part => Assert.DoesNotContain(parts, other => other.Key != part.Key && other.Value.Overlaps(part.Value)));
    }

    private void SpawnFigures(int count)
    {
        // The figures stand two apart, at 0, 2 and 4 for a count of three, and the frame
        // afterwards lets the counter catch up.
        for (var i = 0; i < count; i++)
            Registry.SpamUnit("Flopkin", new Vector2(2 * i, 2));
        game.RunFrames();
    }
}
