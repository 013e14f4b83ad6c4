namespace Flopkin.Content.Blocks;

/// <summary>Polygons for the shapes of blocks and of their chunks.</summary>
internal static class Outlines
{
    public static Vector2[] Corners(Rect area) => [area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y)];

    public static Vector2[] Circle(float radius, int corners) =>
        [.. Enumerable.Range(0, corners).Select(i => Angles.ToDirection(360f * i / corners) * radius)];

    /// <summary>The part of an outline that lies within a rectangle.</summary>
    public static List<Vector2> Clipped(IReadOnlyList<Vector2> outline, Rect area)
    {
        var part = Kept([.. outline], point => point.X - area.Min.X);
        part = Kept(part, point => area.Max.X - point.X);
        part = Kept(part, point => point.Y - area.Min.Y);
        return Kept(part, point => area.Max.Y - point.Y);
    }

    /// <summary>What is left of an outline on the side of a straight line where the depth is positive.</summary>
    private static List<Vector2> Kept(List<Vector2> outline, Func<Vector2, float> depth)
    {
        List<Vector2> kept = [];
        foreach (var (i, from) in outline.Index())
        {
            var to = outline[(i + 1) % outline.Count];
            if (depth(from) >= 0)
                kept.Add(from);
            if (depth(from) * depth(to) < 0)
                kept.Add(Vector2.Lerp(from, to, depth(from) / (depth(from) - depth(to))));
        }

        return kept;
    }
}
