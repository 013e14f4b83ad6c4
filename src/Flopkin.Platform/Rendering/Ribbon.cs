using SkiaSharp;

namespace Flopkin.Platform.Rendering;

/// <summary>Draws a band whose width and colour change along it, as triangles with edges that fade over one pixel.</summary>
internal sealed class Ribbon
{
    private const int SegmentsPerCall = 16;
    private const int Lanes = 3;
    private const int VerticesPerSegment = 6 * Lanes;

    // The sharpest corner whose point is still drawn out in full.
    private const float MinCornerCosine = 0.5f;

    private readonly SKPoint[] corners = new SKPoint[SegmentsPerCall * VerticesPerSegment];
    private readonly SKColor[] colors = new SKColor[SegmentsPerCall * VerticesPerSegment];
    private int count;

    public void Draw(Painter painter, List<RibbonPoint> points)
    {
        var paint = painter.Solid(Color.White);
        painter.UseSpace(Matrix3x2.Identity);
        var pixel = 1 / painter.PixelsPerUnit;
        for (var i = 1; i < points.Count; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            var span = new Rect(Vector2.Min(from.Position, to.Position), Vector2.Max(from.Position, to.Position));
            if (!span.Grown(from.Width + to.Width + pixel).Overlaps(painter.View))
                continue;

            var (fromSide, toSide) = (SideAt(points, i - 1), SideAt(points, i));
            for (var lane = 0; lane < Lanes; lane++)
            {
                Add(from, fromSide, lane, pixel);
                Add(from, fromSide, lane + 1, pixel);
                Add(to, toSide, lane, pixel);
                Add(to, toSide, lane, pixel);
                Add(from, fromSide, lane + 1, pixel);
                Add(to, toSide, lane + 1, pixel);
            }

            if (count == corners.Length)
                Flush(painter.Canvas, paint);
        }

        Flush(painter.Canvas, paint);
    }

    private static Vector2 SideAt(List<RibbonPoint> points, int i)
    {
        var before = (points[i].Position - points[Math.Max(i - 1, 0)].Position).Normalized();
        var after = (points[Math.Min(i + 1, points.Count - 1)].Position - points[i].Position).Normalized();
        var along = (before + after).Normalized();
        var cosine = MathF.Max(MathF.Max(Vector2.Dot(along, before), Vector2.Dot(along, after)), MinCornerCosine);
        return new Vector2(-along.Y, along.X) / cosine;
    }

    // Four rails run along the band: the outer two are clear. A band thinner than a pixel fades instead of breaking up.
    private void Add(in RibbonPoint point, Vector2 side, int rail, float pixel)
    {
        var isOuter = rail is 0 or Lanes;
        var reach = (MathF.Max(point.Width, pixel) + (isOuter ? pixel : -pixel)) / 2;
        corners[count] = (point.Position + side * (rail < 2 ? -reach : reach)).ToSkia();
        colors[count++] = point.Color.WithAlpha(isOuter ? 0 : point.Color.A * MathF.Min(point.Width / pixel, 1)).ToSkia();
    }

    private void Flush(SKCanvas canvas, SKPaint paint)
    {
        if (count == 0)
            return;

        // Skia takes whole arrays; the rest become triangles without area.
        corners.AsSpan(count).Fill(corners[0]);
        canvas.DrawTriangles(corners, colors, paint);
        count = 0;
    }
}
