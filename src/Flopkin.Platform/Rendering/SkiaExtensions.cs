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

    public static SKSamplingOptions ToSkia(this TextureFilter filter) =>
        new(filter == TextureFilter.Point ? SKFilterMode.Nearest : SKFilterMode.Linear);
}
