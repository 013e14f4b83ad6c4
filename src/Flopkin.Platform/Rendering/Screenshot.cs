using SkiaSharp;

namespace Flopkin.Platform.Rendering;

public static class Screenshot
{
    /// <summary>The current frame, as the player would see it.</summary>
    public static Texture Capture()
    {
        using var surface = SKSurface.Create(Picture.Layout(Viewport.Width, Viewport.Height));
        FrameRenderer.Current.Compose(surface.Canvas);
        return new Texture(new Picture(surface.Snapshot()));
    }
}
