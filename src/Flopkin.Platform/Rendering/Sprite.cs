using SkiaSharp;

namespace Flopkin.Platform.Rendering;

/// <summary>A rectangle of a texture, with a size in the world. Sprites never change, so runs may share them.</summary>
public sealed class Sprite
{
    /// <summary>The pixels of an SVG drawing that make one unit of the world.</summary>
    public const float SvgPixelsPerUnit = 50;

    private static readonly Vector2 Centre = new(0.5f);

    private readonly Lazy<Texture> texture;

    /// <summary>Without a rectangle it covers the whole texture; without a pivot it turns about its centre.</summary>
    public Sprite(Texture texture, float pixelsPerUnit = 100, Vector2? pivot = null, Rect? rect = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pixelsPerUnit);
        this.texture = new Lazy<Texture>(texture);
        Rect = rect ?? new Rect(Vector2.Zero, texture.Size);
        Size = Rect.Size / pixelsPerUnit;
        Pivot = pivot ?? Centre;
    }

    private Sprite(Lazy<Texture> texture, Rect rect, Vector2 size, Vector2 pivot) =>
        (this.texture, Rect, Size, Pivot) = (texture, rect, size, pivot);

    /// <summary>A white square of one unit, to be tinted and stretched.</summary>
    public static Sprite Square { get; } = MakeSquare();

    public string Name { get; init; } = "";

    public Texture Texture => texture.Value;

    /// <summary>In the texture's pixels.</summary>
    public Rect Rect { get; }

    /// <summary>The point that sits on the object's position: (0, 0) is the lower left corner and (1, 1) the upper right.</summary>
    public Vector2 Pivot { get; }

    /// <summary>In units.</summary>
    public Vector2 Size { get; }

    public float PixelsPerUnit => Rect.Width / Size.X;

    /// <summary>In units, around the pivot.</summary>
    public Rect Bounds => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>
    /// A drawing that is rasterised at <paramref name="scale"/> pixels to each of its own, on another thread from now on, or
    /// when first shown if that comes sooner. The pivot is in the drawing's own coordinates, with y down.
    /// </summary>
    public static Sprite FromSvg(string name, Func<Stream> open, float scale = 1, Vector2? pivot = null)
    {
        var size = SvgArt.Measure(name, open);
        var pixelSize = Vector2.Max(Vector2.Round(size * scale), Vector2.One);
        var texture = new Lazy<Texture>(() => SvgArt.Rasterise(name, open, size, pixelSize));
        DrawingAhead.Add(() => _ = texture.Value);
        var share = pivot is { } point ? new Vector2(point.X / size.X, 1 - point.Y / size.Y) : Centre;
        return new Sprite(texture, new Rect(Vector2.Zero, pixelSize), size / SvgPixelsPerUnit, share) { Name = name };
    }

    /// <summary>A piece, pivoted at its own centre. The area is in units around this sprite's pivot, as <see cref="Bounds"/> is.</summary>
    public Sprite Piece(Rect area)
    {
        var (origin, density) = (Bounds.Min, Rect.Size / Size);
        var rect = new Rect(Rect.Min + (area.Min - origin) * density, Rect.Min + (area.Max - origin) * density);
        return new Sprite(texture, rect, area.Size, Centre) { Name = Name };
    }

    /// <summary>The same picture around another <see cref="Pivot"/>.</summary>
    public Sprite WithPivot(Vector2 pivot) => new(texture, Rect, Size, pivot) { Name = Name };

    public override string ToString() => Name;

    /// <summary>Where the sprite lies in one of its texture's images, which may be a reduced one.</summary>
    internal SKRect SourceIn(SKImage image)
    {
        var (x, y) = ((float)image.Width / Texture.Width, (float)image.Height / Texture.Height);
        return new SKRect(Rect.Min.X * x, (Texture.Height - Rect.Max.Y) * y, Rect.Max.X * x, (Texture.Height - Rect.Min.Y) * y);
    }

    private static Sprite MakeSquare()
    {
        using var surface = SKSurface.Create(Picture.Layout(1, 1));
        surface.Canvas.Clear(SKColors.White);
        return new Sprite(new Texture(new Picture(surface.Snapshot())) { IsReadOnly = true }, 1) { Name = "square" };
    }
}
