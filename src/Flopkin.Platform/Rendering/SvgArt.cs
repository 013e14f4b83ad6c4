/*
 * Reads SVG pictures in two independent steps. Measure takes the stated size from the root element
 * without loading the drawing, and Rasterise paints the whole drawing into a read-only texture of
 * a chosen pixel size. Each opens its own stream and closes it.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Flopkin.Platform.Rendering;

internal static class SvgArt
{
    // The SVG library keeps caches of its own in statics.
    private static readonly Lock Library = new();

    /// <summary>The width and height that the root element states.</summary>
    public static Vector2 Measure(string name, Func<Stream> open)
    {
        using var stream = open();
        using var reader = XmlReader.Create(stream);
        reader.MoveToContent();
        return new Vector2(Length("width"), Length("height"));

        // Only a bare positive number will do: "64" passes, while "64px", "100%" or a missing
        // attribute throws.
        float Length(string attribute) =>
            float.TryParse(reader.GetAttribute(attribute), CultureInfo.InvariantCulture, out var length) && length > 0
                ? length
                : throw new InvalidDataException($"The picture {name} states no {attribute}.");
    }

    public static Texture Rasterise(string name, Func<Stream> open, Vector2 size, Vector2 pixelSize)
    {
        using var stream = open();
        using var svg = new SKSvg();
        SKPicture? drawing;
        lock (Library)
            drawing = svg.Load(stream);

        using var surface = SKSurface.Create(Picture.Layout((int)pixelSize.X, (int)pixelSize.Y));
        // Stretches each axis by itself: a size of (100, 50) on (200, 100) pixels is scaled by 2
        // both ways.
        surface.Canvas.Scale((pixelSize / size).ToSkia());
        surface.Canvas.DrawPicture(drawing ?? throw new InvalidDataException($"The picture {name} cannot be read."));
        return new Texture(new Picture(surface.Snapshot())) { IsReadOnly = true };
    }
}
