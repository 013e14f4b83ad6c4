using Flopkin.Platform.Widgets;
using SkiaSharp;

namespace Flopkin.Platform.Rendering;

/// <summary>Draws a run's newest frame for its host.</summary>
public sealed class FrameRenderer
{
    public static FrameRenderer Current => Singleton.FindOrCreate<FrameRenderer>();

    /// <summary>Called between the parts of a frame, so that the host's device can fill one while the next is worked out.</summary>
    public Action? HandOver { get; set; }

    internal Vector2 Size { get; set; } = new(1280, 720);

    internal int DrawnFrames { get; private set; }

    /// <summary>Covers a canvas of the <see cref="Viewport"/>'s size.</summary>
    public void Draw(SKCanvas canvas)
    {
        DrawnFrames++;
        Compose(canvas);
    }

    internal void Compose(SKCanvas canvas)
    {
        foreach (var camera in RenderWorld.Current.Cameras)
        {
            if (camera is { IsRunning: true, Target: { } target })
                camera.RenderInto(target);
        }

        if (Camera.FindMain() is { } main)
            main.Draw(canvas, Size);
        else
            canvas.Clear(SKColors.Black);

        UiSystem.Current.Draw(canvas);
    }
}
