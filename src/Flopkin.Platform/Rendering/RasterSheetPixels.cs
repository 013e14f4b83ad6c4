using SkiaSharp;

namespace Flopkin.Platform.Rendering;

/// <summary>A sprite sheet in memory, for frames that are drawn at once.</summary>
internal sealed class RasterSheetPixels(int side) : SheetPixels
{
    private readonly SKSurface surface = SKSurface.Create(Picture.Layout(side, side));
    private SKImage? snapshot;
    private SKShader? shader;

    public override int Side => side;

    public override SKShader? Shader => shader;

    public override SKCanvas BeginChange()
    {
        // While a snapshot is held, drawing on its surface copies the whole of it first.
        shader?.Dispose();
        snapshot?.Dispose();
        return surface.Canvas;
    }

    public override void EndChange()
    {
        snapshot = surface.Snapshot();
        shader = snapshot.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, TextureFilter.Smooth.ToSkia());
    }
}
