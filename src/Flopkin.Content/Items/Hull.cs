using System.Collections.Concurrent;

namespace Flopkin.Content.Items;

/// <summary>Convex outlines that fit drawings, with few enough corners to be one piece for the solver.</summary>
public static class Hull
{
    private const int Corners = 8;

    private static readonly ConcurrentDictionary<(Sprite, float, float), Vector2[]> Known = new();

    /// <summary>Round what is drawn between two heights, in units from the sprite's pivot.</summary>
    public static Vector2[] Of(Sprite sprite, float bottom = float.NegativeInfinity, float top = float.PositiveInfinity) =>
        Known.GetOrAdd((sprite, bottom, top), static key => Measure(key.Item1, key.Item2, key.Item3));

    private static Vector2[] Measure(Sprite sprite, float bottom, float top)
    {
        var texture = sprite.Texture;
        var drawn = (
            from y in Enumerable.Range(0, texture.Height)
            from x in Enumerable.Range(0, texture.Width)
            where texture.GetPixel(x, y).A > 0.5f
            let point = sprite.Bounds.Min + new Vector2(x + 0.5f, y + 0.5f) / texture.Size * sprite.Size
            where point.Y >= bottom && point.Y <= top
            select point).ToList();

        // The directions are spread over the shape as if it were square, or a long one would have all its corners at its ends.
        var size = drawn.Aggregate(Vector2.Max) - drawn.Aggregate(Vector2.Min);
        return [.. Enumerable.Range(0, Corners)
            .Select(i => Angles.ToDirection((i + 0.5f) * 360 / Corners) / size)
            .Select(direction => drawn.MaxBy(point => Vector2.Dot(point, direction)))
            .Distinct()];
    }
}
