using SkiaSharp;

namespace Flopkin.Platform.Rendering;

/// <summary>A vertical gradient that fills any view, behind everything.</summary>
public sealed class Backdrop : Renderer
{
    private static readonly Rect Everywhere = Rect.Around(Vector2.Zero, new Vector2(1e9f));
    private static readonly SKPoint[] Corners = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];
    private static readonly ushort[] Triangles = [0, 1, 2, 2, 1, 3];

    private readonly SKColor[] colors = new SKColor[Corners.Length];

    public Backdrop() => (SortingLayer, SortingOrder) = (SortingLayer.Background, short.MinValue);

    public required Color Top { get; set; }

    public required Color Bottom { get; set; }

    internal override Rect? BoundsAt(in Pose pose) => Everywhere;

    // Coloured corners cost a software rasteriser a third of what a gradient shader does.
    internal override void Draw(Painter painter, in Pose pose)
    {
        colors[0] = colors[1] = (Bottom * Color).ToSkia();
        colors[2] = colors[3] = (Top * Color).ToSkia();
        painter.UseSpace(Matrix3x2.CreateScale(painter.View.Size) * Matrix3x2.CreateTranslation(painter.View.Min));
        painter.Canvas.DrawTriangles(Corners, colors, painter.Solid(Color.White), indices: Triangles);
    }
}
