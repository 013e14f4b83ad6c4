/*
 * Builds the driving scene in code: camera, dashboard, pause and result panels, and a game object
 * with the sounds. All of them are handed to one CarModeManager, which the pedals and buttons call
 * and which raises FadeIn and EarnMoney for the dashboard to animate. The parts have to exist
 * before the manager, and the controls are bound after it. MoneyCounter and Fade also serve the
 * stage menu.
 */
using Flopkin.Content.Menus;
using Flopkin.Content.Sounds;
using Flopkin.Game.CarMode;
using Flopkin.Game.UI.Components;
using static Flopkin.Platform.Audio.Synth;

namespace Flopkin.Content.CarMode;

/// <summary>The driving game's scene: its camera, dashboard, panels and sounds.</summary>
public static class CarScene
{
    /// <summary>
    /// Runs on unscaled time, so a fade takes this long even if the game's time is stopped.
    /// </summary>
    private const float FadeSeconds = 0.5f;

    /// <summary>
    /// Each clip becomes one SoundSource, handed to the manager in this order. The one named
    /// "engine" is set to loop, so renaming it would make it play only once.
    /// </summary>
    private static readonly (SoundClip Clip, float Volume)[] Sounds =
    [
        (new("cameraShutter",
            Noise(0.03f).BandPass(3500).Decay() + Noise(0.06f, seed: 2).BandPass(1800).Decay().After(0.08f)), Levels.Press),
        (new("coin", Notes(0.05f, Wave.Triangle, 1175, 1760).Decay(2)), Levels.Coin),
        (new("crack", Crackle(0.18f, 260).BandPass(1500).Decay(3) + Sweep(0.25f, 180, 55).Decay(4)), Levels.Break),
        (new("refuel",
            Sweep(0.09f, 240, 480).Fade(0.02f, 0.04f).Repeat(3, 0.1f) + Ring(0.4f, 880, 1320).After(0.3f) * 0.5f), Levels.Reward),
        (new("engine",
            (Tone(1.1f, 50, Wave.Saw) + Tone(1.1f, 100, Wave.Square) * 0.3f).Tremolo(20, 0.6f).LowPass(520).Looped()), Levels.Engine),
    ];

    public static readonly Place Place = new(new Template(SceneNames.CarMode, Build), _ => Stage.Load(SceneNames.CarMode));

    /// <summary>A dark pill with a coin and a number.</summary>
    internal static Label MoneyCounter(SceneObject parent)
    {
        // The label is returned rather than the pill, so callers change the number directly, and
        // the bounce on earning money scales the number alone.
        var pill = parent.Row("Money", padding: Insets.Symmetric(20, 0)).Backed().Sized(250, Theme.ControlSize);
        pill.Picture("Coin", Art.Sprite("props/coin"), 42);
        return pill.Label("Amount", "0", Theme.LargeText, Theme.Yellow, Anchor.Right).Sized(150, 60);
    }

    /// <summary>Covers the window with a veil that fades from one opacity to the other.</summary>
    internal static Tween Fade(SceneObject canvas, float from, float to)
    {
        // Each call makes a veil of its own, which starts at the first opacity. Fade(hud, 1, 0)
        // thus covers the scene at once and then clears.
        var veil = canvas.Panel("Fade", Theme.DeepInk.WithAlpha(from), radius: 0).Stretch().Require<Panel>();
        // A veil that is closing takes the pointer from the start, so nothing beneath can be
        // pressed during the fade. One that is opening lets it through.
        veil.BlocksPointer = to > 0;
        // When the fade ends, a veil that has become clear is switched off, while an opaque one
        // stays up.
        return Tween.Value(veil.Object, from, to, FadeSeconds, alpha => veil.Color = Theme.DeepInk.WithAlpha(alpha)).Unscaled()
            .OnComplete(() => veil.Object.SetActive(to > 0));
    }

    private static void Build(SceneObject scene)
    {
        var camera = scene.AddChild("Camera", new Vector2(0, 2));
        camera.Add(new Camera { OrthographicSize = 5.5f });

        var hud = scene.AddChild("Dashboard").AsCanvas(sortOrder: -1);
        var counters = hud.Column("Counters", align: Anchor.TopLeft).At(Anchor.TopLeft, Theme.Margin, Theme.Margin);
        var gauge = FuelGauge(counters);
        var money = MoneyCounter(counters);
        // Hidden from the start, and handed to the manager as an object to be switched on and off.
        var warning = hud.Label("FuelWarning", "LOW FUEL!", 64, Theme.Red).Outlined().At(Anchor.Top, 0, 170).Hidden();
        warning.Object.Add(new PingPongScale { max = 1.15f, duration = 0.4f });
        var distance = hud.Label("Distance", "0m", 84).Outlined().At(Anchor.Top, 0, Theme.Margin);
        var controls = hud.Group("Controls");

        var (pause, result) = (hud.Group("PausePanel").Hidden(), hud.Group("ResultPanel").Hidden());
        // Neither dialog is given a close action, so the ways on are the buttons added to them
        // below.
        var (pauseWindow, resultWindow) = (pause.Dialog("Paused", null, 620), result.Dialog("", null, 760));
        var game = scene.AddChild("Game");
        var stages = Course.All.Select(course => course.Template);
        // A lazy query: no source is added until the manager's audio list spreads it. Going
        // through it a second time would add a second set of sources to the game object.
        var sources = Sounds.Select(sound =>
            game.Add(new SoundSource { Clip = sound.Clip, Volume = sound.Volume, Loops = sound.Clip.Name == "engine" }));
        // The initializer is worked out before Add is called, so the ObjectManager, the camera
        // controller and the sounds are in place by the time the manager joins the game object.
        var manager = game.Add(new CarModeManager
        {
            objectManager = game.Add(new ObjectManager { objectPrefabs = [.. stages, .. Racers.All] }),
            cameraController = camera.Add(new CameraController { BonusOffset = new Vector2(-2.5f, 0) }),
            audio = [.. sources],
            fuelGauge = gauge,
            fuelWarning = warning.Object,
            moneyText = money,
            distanceText = distance,
            pauseUI = pause,
            gameOverUI = result,
            gameStateText = resultWindow.FindDescendant("Title")!.Require<Label>(),
            totaldistanceText = resultWindow.Label("TotalDistance", "", Theme.LargeText),
            moneyEarnedText = resultWindow.Label("MoneyEarned", "", Theme.LargeText, Theme.Yellow),
        });
        manager.FadeIn.Add(() => Fade(hud, 1, 0));
        // The number jumps to 1.25 times its size and settles back to normal within 0.2 seconds.
        manager.EarnMoney.Add(() =>
            Tween.Value(money.Object, 1.25f, 1, 0.2f, size => money.Transform.LocalScale = new Vector2(size)));

        // The same method is bound to "Drive on" in the pause window, so it has to work both ways,
        // pausing and resuming.
        controls.IconButton("Pause", "pause", manager.GamePause).Clicking().At(Anchor.TopRight, Theme.Margin, Theme.Margin);
        Pedal(controls, "Brake", "brake-pedal", "arrow-left", manager.BrakeBtn).At(Anchor.BottomLeft, 48, 40);
        Pedal(controls, "Gas", "gas-pedal", "arrow-right", manager.GasBtn).At(Anchor.BottomRight, 48, 40);
        pauseWindow.TextButton("Resume", "Drive on", manager.GamePause, ButtonStyle.Primary, "play").Clicking();
        // The pause window already has "Drive on" as its primary button, so Replay is plain there.
        // In the result window Replay is the primary one.
        AddWaysOut(pauseWindow, manager, ButtonStyle.Plain);
        AddWaysOut(resultWindow, manager, ButtonStyle.Primary);
    }

    /// <summary>
    /// Returns the inner picture, the part that shows the level. With 6 left free on each side it
    /// fills 288 by 24 of the track.
    /// </summary>
    private static Image FuelGauge(SceneObject parent)
    {
        var pill = parent.Row("Fuel", padding: Insets.Symmetric(20, 0)).Backed().Tall(Theme.ControlSize);
        pill.Picture("Can", Art.Sprite("carmode/fuel-can"), 46);
        var level = pill.Panel("Track", Theme.DeepInk, 10).Sized(300, 36).Picture("Level", Sprite.Square).Stretch(6);
        // The sprite is square, so it has to be allowed to lose its proportions to fill the long
        // bar.
        level.KeepsAspect = false;
        return level;
    }

    /// <summary>
    /// A pedal acts for as long as it is held: pressing passes true and releasing false. Both
    /// signals must stay bound, or the car would never learn that the pedal was let go.
    /// </summary>
    private static Button Pedal(SceneObject parent, string name, string art, string key, Action<bool> hold)
    {
        var pedal = parent.Button(name).Sized(220, 250);
        pedal.Object.Picture("Pedal", Art.Sprite($"carmode/{art}", scale: 4), 160).At(Anchor.Top, 0, 16);
        var caption = pedal.Object.Row("Caption", 8).At(Anchor.Bottom, 0, 18);
        caption.Label("Name", name);
        caption.Icon("Key", key, 30, Theme.Lilac);
        pedal.Pressed.Add(() => hold(true));
        pedal.Released.Add(() => hold(false));
        return pedal;
    }

    private static void AddWaysOut(SceneObject window, CarModeManager manager, ButtonStyle replayStyle)
    {
        var row = window.Row("Buttons");
        row.TextButton("Menu", "Menu", manager.LoadScene, icon: "home").Clicking().Grow();
        row.TextButton("Replay", "Replay", manager.Replay, replayStyle, "restart").Clicking().Grow();
    }
}
