using SkiaSharp;

namespace Flopkin.Platform.Rendering;

/// <summary>A vertical gradient that fills any view, behind everything.</summary>
public sealed class Backdrop : Renderer
{
    private const int MostBands = 256;

    private static readonly Rect Everywhere = Rect.Around(Vector2.Zero, new Vector2(1e9f));
    private static readonly SKPoint[] Corners = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];
    private static readonly ushort[] Triangles = [0, 1, 2, 2, 1, 3];

    private readonly SKColor[] colors = new SKColor[Corners.Length];

    public Backdrop() => (SortingLayer, SortingOrder) = (SortingLayer.Background, short.MinValue);

    public required Color Top { get; set; }

    public required Color Bottom { get; set; }

    internal override Rect? BoundsAt(in Pose pose) => Everywhere;

    internal override void Draw(Painter painter, in Pose pose)
    {
        var (bottom, top) = (Bottom * Color, Top * Color);
        painter.UseSpace(Matrix3x2.CreateScale(painter.View.Size) * Matrix3x2.CreateTranslation(painter.View.Min));
        if (painter.IsForDevice)
        {
            (colors[0], colors[1], colors[2], colors[3]) = (bottom.ToSkia(), bottom.ToSkia(), top.ToSkia(), top.ToSkia());
            painter.Canvas.DrawTriangles(Corners, colors, painter.Solid(Color.White), indices: Triangles);
            return;
        }

        // In memory, Skia fills two triangles with coloured corners at full precision, a third of each picture, and plain
        // bands as fast as it clears. Bands a step of eight-bit colour apart look as smooth as the gradient.
        var bands = BandsBetween(bottom, top);
        for (var band = 0; band < bands; band++)
        {
            var edges = new SKRect(0, (float)band / bands, 1, (float)(band + 1) / bands);
            painter.Canvas.DrawRect(edges, painter.Solid(Color.Lerp(bottom, top, (band + 0.5f) / bands)));
        }
    }

    /// <summary>As many as the channel that changes most has steps between the two, so that no two steps share a band.</summary>
    private static int BandsBetween(Color bottom, Color top)
    {
        var (a, b) = (Pixel.From(bottom), Pixel.From(top));
        var steps = Math.Max(Math.Max(Math.Abs(a.R - b.R), Math.Abs(a.G - b.G)), Math.Max(Math.Abs(a.B - b.B), Math.Abs(a.A - b.A)));
        return Math.Clamp(steps + 1, 1, MostBands);
    }
}
