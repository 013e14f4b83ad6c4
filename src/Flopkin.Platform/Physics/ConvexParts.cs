/*
 * Works by ear cutting on an anticlockwise copy of the outline, since the tests here take a
 * positive cross product as a left turn. Each round drops straight corners, then cuts off the
 * largest ear and shortens the ring, until under three corners or no ear remain.
 */
namespace Flopkin.Platform.Physics;

/// <summary>Cuts an outline into anticlockwise convex polygons that the solver can take.</summary>
internal static class ConvexParts
{
    private const float Straight = 1e-7f;

    public static List<List<Vector2>> Of(IReadOnlyList<Vector2> outline)
    {
        List<Vector2> ring = [.. outline];
        if (ring.Count > 2 && new Convex([.. ring]).Moments.Area < 0)
            ring.Reverse();

        List<List<Vector2>> parts = [];
        // Straight corners are dropped every round, since a cut can leave its end corners in line
        // with their neighbours.
        while (DropStraightCorners(ring) >= 3 && CutEar(ring) is { } ear)
            parts.Add(ear);
        return parts;
    }

    private static int DropStraightCorners(List<Vector2> ring)
    {
        for (var i = ring.Count - 1; i >= 0 && ring.Count >= 3; i--)
        {
            // A repeated point bends by 0, so it goes too.
            if (MathF.Abs(Bend(ring, i)) < Straight)
                ring.RemoveAt(i);
        }

        return ring.Count;
    }

    /// <summary>Cuts off the largest run of corners that is convex and holds no other corner; null when there is none.</summary>
    private static List<Vector2>? CutEar(List<Vector2> ring)
    {
        var (best, bestStart, bestArea) = (default(List<Vector2>), 0, 0f);
        for (var start = 0; start < ring.Count; start++)
        {
            List<Vector2> run = [ring[start], At(ring, start + 1)];
            while (run.Count < Math.Min(ring.Count, Convex.MaxCorners))
            {
                run.Add(At(ring, start + run.Count));
                if (!IsEar(run, ring))
                    break;
                if (new Convex([.. run]).Moments.Area is var area && area > bestArea)
                    (best, bestStart, bestArea) = ([.. run], start, area);
            }
        }

        if (best is null)
            return null;

        // The run's end corners stay, joined by the cut: of 6 corners, a run of 4 from 1 leaves 4,
        // 5, 0, 1. A run of the whole ring leaves 2, which ends the loop.
        List<Vector2> rest = [.. Enumerable.Range(bestStart + best.Count - 1, ring.Count - best.Count + 2).Select(i => At(ring, i))];
        ring.Clear();
        ring.AddRange(rest);
        return best;
    }

    private static bool IsEar(List<Vector2> run, List<Vector2> ring)
    {
        // A ring corner on the run's border blocks it, unless it coincides with a run corner.
        var corners = Enumerable.Range(0, run.Count);
        return corners.All(i => Bend(run, i) >= Straight) && !ring.Exists(point =>
            !run.Contains(point) && corners.All(i => SolverMaths.Cross(At(run, i + 1) - run[i], point - run[i]) > -Straight));
    }

    private static float Bend(List<Vector2> ring, int i) => SolverMaths.Cross(ring[i] - At(ring, i - 1), At(ring, i + 1) - ring[i]);

    private static Vector2 At(List<Vector2> ring, int index) => ring[(index + ring.Count) % ring.Count];
}
