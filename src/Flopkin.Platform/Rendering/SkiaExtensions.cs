using SkiaSharp;

namespace Flopkin.Platform.Rendering;

internal static class SkiaExtensions
{
    public static SKColor ToSkia(this Color color)
    {
        var pixel = Pixel.From(color);
        return new SKColor(pixel.R, pixel.G, pixel.B, pixel.A);
    }

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    /// <summary>The same numbers: the low y becomes Skia's top.</summary>
    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>Skia's own overloads for arrays leave their copy to the finaliser, and megabytes pile up between collections.</summary>
    public static void DrawTriangles(
        this SKCanvas canvas, SKPoint[] corners, SKColor[] colors, SKPaint paint, SKPoint[]? texels = null, ushort[]? indices = null)
    {
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, texels, colors, indices);
        canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
    }

    public static SKSamplingOptions ToSkia(this TextureFilter filter) =>
        new(filter == TextureFilter.Point ? SKFilterMode.Nearest : SKFilterMode.Linear);
}
