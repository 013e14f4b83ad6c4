namespace Flopkin.Platform.Rendering;

/// <summary>A line through a list of points: plain, or a sprite repeated along it.</summary>
public sealed class LineRenderer : BandRenderer
{
    public List<Vector2> Points { get; init; } = [];

    /// <summary>The points are in the object's space instead of the world's.</summary>
    public bool IsLocal { get; set; }

    /// <summary>Caps both ends of a plain line with discs. Meant for opaque lines.</summary>
    public bool HasRoundEnds { get; set; }

    /// <summary>A picture that runs left to right, scaled so that its height is the line's width.</summary>
    public Sprite? Sprite { get; set; }

    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    private protected override void Trace(in Pose pose, List<RibbonPoint> points)
    {
        for (var i = 0; i < Points.Count; i++)
        {
            if (Points[i].IsFinite())
                points.Add(PointAt(IsLocal ? pose.ToWorld(Points[i]) : Points[i], i / MathF.Max(Points.Count - 1, 1)));
        }
    }

    private protected override void Draw(Painter painter, List<RibbonPoint> points)
    {
        if (Sprite is { } sprite)
        {
            DrawRepeated(painter, sprite, points);
            return;
        }

        base.Draw(painter, points);
        if (!HasRoundEnds)
            return;

        foreach (var end in (ReadOnlySpan<RibbonPoint>)[points[0], points[^1]])
        {
            var paint = painter.Solid(end.Color);
            paint.IsAntialias = true;
            painter.Canvas.DrawCircle(end.Position.ToSkia(), end.Width / 2, paint);
        }
    }

    private static void DrawRepeated(Painter painter, Sprite sprite, List<RibbonPoint> points)
    {
        for (var i = 1; i < points.Count; i++)
        {
            var (from, step) = (points[i - 1], points[i].Position - points[i - 1].Position);
            var scale = from.Width / sprite.Size.Y;
            if (scale <= 0)
                continue;

            // Each piece runs on a little, to close the gap on the outside of a bend.
            var length = (step.Length() + (i < points.Count - 1 ? from.Width / 4 : 0)) / scale;
            var area = new Rect(new Vector2(0, -sprite.Size.Y / 2), new Vector2(length, sprite.Size.Y / 2));
            var pose = new Pose(from.Position, Angles.FromDirection(step), new Vector2(scale));
            painter.DrawTiles(sprite, area, Painter.MatrixOf(pose), from.Color);
        }
    }
}
