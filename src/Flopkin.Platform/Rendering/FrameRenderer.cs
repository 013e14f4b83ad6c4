using Flopkin.Platform.Widgets;
using SkiaSharp;

namespace Flopkin.Platform.Rendering;

/// <summary>Draws a run's newest frame for its host.</summary>
public sealed class FrameRenderer
{
    public static FrameRenderer Current => Singleton.FindOrCreate<FrameRenderer>();

    /// <summary>
    /// Called between the parts of a frame, with whether the host's device should start on the part before while the next
    /// is worked out, or only take it. It gives the canvas on which the frame goes on.
    /// </summary>
    public Func<bool, SKCanvas>? HandOver { get; set; }

    /// <summary>
    /// A sheet of sprites on the host's graphics device. With one, most sprites are drawn from it in a mesh, which on a device
    /// beats a draw for each. In memory, Skia draws an image faster than its two triangles.
    /// </summary>
    public SheetPixels? Sheet { get; set; }

    private SKCanvas? canvas;

    internal Vector2 Size { get; set; } = new(1280, 720);

    internal int DrawnFrames { get; private set; }

    /// <summary>Covers a canvas of the <see cref="Viewport"/>'s size.</summary>
    public void Draw(SKCanvas canvas)
    {
        DrawnFrames++;
        Compose(canvas);
    }

    /// <summary>Ends a part of the frame being drawn, for a host that takes it in parts, and gives the canvas for the rest.</summary>
    internal SKCanvas Cut(bool starts) => canvas = HandOver!(starts);

    internal void Compose(SKCanvas canvas)
    {
        this.canvas = canvas;
        foreach (var camera in RenderWorld.Current.Cameras)
        {
            if (camera is { IsRunning: true, Target: { } target })
                camera.RenderInto(target);
        }

        if (Camera.FindMain() is { } main)
            main.Draw(canvas, Size, batchesSprites: Sheet is not null, isForScreen: true);
        else
            canvas.Clear(SKColors.Black);

        UiSystem.Current.Draw(this.canvas);
        this.canvas = null;
    }
}
