/*
 * Checks the shared interface framework: screens, toasts, the popup stack, flying coins, the frame
 * rate label and looping size tweens. Most tests start on the loading scene and talk to GUIManager
 * or PopupManager directly, then run the clock and look at what is left. The two small classes at
 * the end are a screen and a popup with no content of their own.
 */
using Flopkin.Content.Kit;
using Flopkin.Game.UI.Components;

namespace Flopkin.Tests.Rules.UI;

public sealed class FrameworkTests
{
    [Fact]
    public void A_screen_is_made_once_and_an_unknown_one_changes_nothing()
    {
        using var game = new TestGame(SceneNames.Loading);
        ResourceStore.Current.Set(ScreenBase.PathOf("Other"), new Template("Other", root => root.Add<CountingScreen>()));
        var gui = GUIManager.Instance;

        var other = (CountingScreen)gui.SetScreen("Other")!;
        gui.SetScreen("Other");
        Assert.Null(gui.SetScreen("Missing"));
        // Shown is 2 because the repeated call activates the same screen again. The missing one
        // leaves both names as they were.
        Assert.Equal((ScreenNames.Loading, "Other", 2), (gui.LastScreen, gui.CurrentScreen, other.Shown));

        gui.SetScreen(ScreenNames.Loading);
        Assert.False(other.Object.IsActive);
        Assert.Same(other, gui.SetScreen("Other"));
    }

    [Fact]
    public void A_toast_replaces_the_last_and_counts_game_time()
    {
        using var game = new TestGame(SceneNames.Loading);
        var first = PopupMessage.Create("First", Color.Red, 3);
        var second = PopupMessage.Create("Second", Color.Red, 1);
        game.RunSeconds(0.3f);
        // The first toast had 3 s to live, so it is gone because the second replaced it.
        Assert.False(first.Exists());

        Time.Scale = 0;
        game.RunSeconds(2);
        Assert.True(game.Shows("Second"));
        Time.Scale = 1;
        // Only game time counts: 0.3 s before the pause and 0.8 s after it exceed the second
        // toast's one second.
        game.RunSeconds(0.8f);
        Assert.False(second.Exists());
    }

    [Fact]
    public void Back_closes_the_newest_popup_that_allows_it()
    {
        using var game = new TestGame(SceneNames.Loading);
        var manager = PopupManager.Instance;
        // Popups that the scene may have opened are removed, so the final list holds only those
        // made here.
        manager.ClearAll();
        var (modal, middle, top) = (Show(new() { isModal = true }), Show(new()), Show(new()));
        var aside = Show(new() { addToBackStack = false });

        // Closing the middle popup by its own button must also take it out of the back order.
        middle.OnCloseBtnClick();
        game.RunFrames();
        // The first press closes the top popup. The others reach the modal one, which refuses, and
        // the popup outside the back stack is not touched.
        for (var i = 0; i < 3; i++)
        {
            manager.OnBackBtnClick();
            game.RunFrames();
        }

        Assert.False(top.Exists());
        Assert.Equal([modal, aside], manager.ActivePopups);

        PlainPopup Show(PlainPopup popup) => manager.Object.AddChild("Popup").Add(popup);
    }

    [Fact]
    public void A_popup_that_was_put_aside_comes_back_instead_of_a_new_one()
    {
        using var game = new TestGame(SceneNames.Loading);
        var toast = PopupMessage.Create("Kept", Color.Red, 9)!;

        PopupManager.Instance.HideAndCacheAllPreviousPopup();
        Assert.Empty(PopupManager.Instance.ActivePopups);

        // Cached popups are looked up by type name.
        Assert.Same(toast.Object, PopupManager.Instance.GetPopup(nameof(PopupMessage)));
        Assert.Null(PopupManager.Instance.GetPopup("Missing"));
    }

    [Fact]
    public void A_coin_flies_in_a_pause_and_counts_up_when_time_runs()
    {
        using var game = new TestGame(SceneNames.Loading);
        var label = GUIManager.Instance.Object.Label("Gold", "5").At(Anchor.TopRight);
        Time.Scale = 0;

        GUIManager.Instance.TakeCoin(Vector2.Zero, 5, 9, label);
        var coin = GUIManager.Instance.Transform.Children[^1].Object;
        game.RunSeconds(1.3f);
        // The coin has already landed during the pause, but the count waits for game time.
        Assert.Equal((false, "5"), (coin.IsActive, label.Text));

        Time.Scale = 1;
        game.RunSeconds(0.7f);
        Assert.Equal("9", label.Text);
    }

    [Fact]
    public void A_flood_of_coins_sends_few_and_still_counts_to_the_end()
    {
        using var game = new TestGame(SceneNames.Loading);
        var gui = GUIManager.Instance;
        var label = gui.Object.Label("Gold", "0");
        var before = gui.Transform.Children.Count;
        for (var coins = 0; coins < 100; coins++)
            gui.TakeCoin(Vector2.Zero, coins, coins + 1, label);
        // A hundred calls may add only 10 to 25 objects, yet the label must still reach 100 below.
        Assert.InRange(gui.Transform.Children.Count - before, 10, 25);

        game.RunSeconds(3);
        Assert.Equal(("100", before), (label.Text, gui.Transform.Children.Count));

        // While they keep landing, each jingle waits longer after the last.
        Assert.InRange(game.Feedback.Sounds.Count(sound => sound == "Coin"), 3, 6);
    }

    [Fact]
    public void The_frame_label_tells_the_true_rate_of_a_machine_that_cannot_keep_up()
    {
        using var game = new TestGame(SceneNames.Loading);
        Viewport.Resize(32, 18);
        using var screen = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(32, 18));
        for (var frame = 0; frame < 12; frame++)
        {
            // Frames 0.2 s apart make five a second, and each is drawn because the label counts
            // drawn frames.
            game.Clock.Now += TimeSpan.FromSeconds(0.2);
            game.Engine.RunFrame();
            FrameRenderer.Current.Draw(screen.Canvas);
        }

        Assert.Equal("5/60", GUIManager.Instance.FPs!.Text);
    }

    [Fact]
    public void The_frame_label_counts_frames_drawn_and_not_frames_run()
    {
        using var game = new TestGame(SceneNames.Loading);
        // Nothing is drawn in these two seconds, so the rate is 0.
        game.RunSeconds(2.1f);
        Assert.Equal("0/60", GUIManager.Instance.FPs!.Text);

        // It is for developers, and shows only when asked for.
        Assert.False(game.Shows("0/60"));
    }

    /// <summary>
    /// One loop takes a second and grows the size from 1 to 2. A quarter into the second loop,
    /// Restart is at 1.25, Yoyo is on its way back at 1.75, and Incremental goes on from 2 to 2.25.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 1.25f)]
    [InlineData(LoopType.Yoyo, 1.75f)]
    [InlineData(LoopType.Incremental, 2.25f)]
    public void A_looping_size_tween_goes_on_by_its_loop_type(LoopType loopType, float size)
    {
        using var run = new TestEngine();
        var pulse = new SceneObject("pulse").Add(new TweenSizeEditor { ValueTween = new Vector2(2), LoopType = loopType });
        run.RunSeconds(1.25f);
        Assert.Equal(size, pulse.Transform.LocalScale.X, 0.01f);
    }

    /// <summary>
    /// Counts its activations, which tells a screen shown again from one made anew.
    /// </summary>
    private sealed class CountingScreen : ScreenBase
    {
        public int Shown { get; private set; }

        public override void OnActive() => Shown++;
    }

    private sealed class PlainPopup : PopupBase;
}
