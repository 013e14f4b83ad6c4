using Flopkin.Desktop;
using Flopkin.Platform;
using Flopkin.Platform.Audio;
using Flopkin.Platform.Input;
using Flopkin.Platform.Online;
using Flopkin.Platform.Rendering;
using Flopkin.Platform.Scenes;
using Flopkin.Platform.Storage;

namespace Flopkin.Window.Probe;

/// <summary>A game for the real host that logs what reaches it, and shows an orange square on blue under the pointer.</summary>
internal sealed class Probe : Component
{
    private const string Runs = "Runs";

    // Turned, and small enough in its pixels, it is drawn from the sprite sheet where the host keeps one.
    private const float Turn = 30;

    private static readonly Sprite Square = Sprite.FromSvg("square", static () => new MemoryStream(
        """<svg xmlns="http://www.w3.org/2000/svg" width="64" height="64"><rect width="64" height="64" fill="#fff"/></svg>"""u8
            .ToArray()));

    private Vector2 viewport;

    protected override void OnStart()
    {
        Log.Info($"Earlier runs: {Store.GetInt(Runs)}");
        Log.Info($"Reachable: {Singleton.Require<INetwork>().IsReachable}");
        new SceneObject("Camera").Add(new Camera { BackgroundColor = Color.FromRgb(0x2040C0) });
        Object.Add(new SpriteRenderer { Sprite = Square, Color = Color.FromRgb(0xFF8000) });
        Transform.Rotation = Turn;
        Keyboard.WantsText = true;
        Speaker.Play(new SoundClip("Beep", Synth.Tone(0.2f, 440)));
    }

    protected override void OnFrame()
    {
        Transform.Position = Camera.Main.ScreenToWorld(Pointer.Position);
        if (viewport != Viewport.Size)
            Log.Info($"Viewport {viewport = Viewport.Size}");
        if (Pointer.WentDown)
            Log.Info($"Down {Pointer.Position}");
        if (Pointer.WentUp)
            Log.Info($"Up {Pointer.Position}");
        if (Pointer.Wheel != Vector2.Zero)
            Log.Info($"Wheel {Pointer.Wheel}");
        if (Keyboard.Struck is { } key)
            Log.Info($"Key {key}");
        if (Keyboard.TypedText.Length > 0)
            Log.Info($"Text {Keyboard.TypedText}");
        if (Keyboard.WasPressed(Key.P))
            Singleton.Require<IPhotoPicker>().Pick(path => Log.Info($"Picked {path}"));
    }

    protected override void OnBackground(bool inBackground) => Log.Info($"Background {inBackground}");

    protected override void OnQuit() => Store.Set(Runs, Store.GetInt(Runs) + 1);

    private static int Main(string[] args) => args is [.. var options, Shopper.Argument]
        ? Program.Run(options, Shopper.Game)
        : Program.Run(args, new HostedGame(() => new ResourceStore(), (_, _) => new SceneObject("Probe").Add<Probe>()));
}
