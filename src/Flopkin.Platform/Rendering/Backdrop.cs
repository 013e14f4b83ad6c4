using SkiaSharp;

namespace Flopkin.Platform.Rendering;

/// <summary>A vertical gradient that fills any view, behind everything.</summary>
public sealed class Backdrop : Renderer
{
    private const int MostBands = 256;

    private static readonly Rect Everywhere = Rect.Around(Vector2.Zero, new Vector2(1e9f));

    public Backdrop() => (SortingLayer, SortingOrder) = (SortingLayer.Background, short.MinValue);

    public required Color Top { get; set; }

    public required Color Bottom { get; set; }

    internal override Rect? BoundsAt(in Pose pose) => Everywhere;

    // Plain bands, one step of eight-bit colour apart, look as smooth as the gradient. A software rasteriser fills them as fast
    // as it clears, where a smooth fill of the whole window took it a third of each picture.
    internal override void Draw(Painter painter, in Pose pose)
    {
        var (bottom, top) = (Bottom * Color, Top * Color);
        var bands = BandsBetween(bottom, top);
        painter.UseSpace(Matrix3x2.CreateScale(painter.View.Size) * Matrix3x2.CreateTranslation(painter.View.Min));
        for (var band = 0; band < bands; band++)
        {
            var edges = new SKRect(0, (float)band / bands, 1, (float)(band + 1) / bands);
            painter.Canvas.DrawRect(edges, painter.Solid(Color.Lerp(bottom, top, (band + 0.5f) / bands)));
        }
    }

    /// <summary>As many as the channel that changes most has steps between the two, so that no two steps share a band.</summary>
    internal static int BandsBetween(Color bottom, Color top)
    {
        var (a, b) = (Pixel.From(bottom), Pixel.From(top));
        var steps = Math.Max(Math.Max(Math.Abs(a.R - b.R), Math.Abs(a.G - b.G)), Math.Max(Math.Abs(a.B - b.B), Math.Abs(a.A - b.A)));
        return Math.Clamp(steps + 1, 1, MostBands);
    }
}
