namespace Flopkin.Platform.Physics;

/// <summary>
/// A point with a radius, a segment, or an anticlockwise convex polygon. Casts and triggers are worked out on these, because the
/// library's own distance routines allocate on every call.
/// </summary>
internal readonly ref struct Convex(ReadOnlySpan<Vector2> corners, float radius = 0)
{
    public const int MaxCorners = 8;

    private const float HitTolerance = 1e-3f;
    private const int MaxAdvances = 20;

    public ReadOnlySpan<Vector2> Corners { get; } = corners;

    public float Radius { get; } = radius;

    public Rect Bounds
    {
        get
        {
            var (min, max) = (Corners[0], Corners[0]);
            foreach (var corner in Corners[1..])
                (min, max) = (Vector2.MinNative(min, corner), Vector2.MaxNative(max, corner));
            return new Rect(min, max).Grown(Radius);
        }
    }

    public AreaMoments Moments
    {
        get
        {
            var disc = MathF.PI * Radius * Radius;
            var sum = new AreaMoments(disc, disc * Corners[0], disc * (Radius * Radius / 2 + Corners[0].LengthSquared()));
            for (var i = 0; i < Corners.Length && Corners.Length > 2; i++)
            {
                var (a, b) = Edge(i);
                var area = SolverMaths.Cross(a, b) / 2;
                sum += new AreaMoments(area, area * (a + b) / 3, area * (a.LengthSquared() + Vector2.Dot(a, b) + b.LengthSquared()) / 6);
            }

            return sum;
        }
    }

    /// <summary>How far the middle lies inside from the nearest edge, radius included: none for a segment.</summary>
    public float Depth
    {
        get
        {
            if (Corners.Length < 3)
                return Radius;

            var middle = Vector2.Zero;
            foreach (var corner in Corners)
                middle += corner / Corners.Length;

            var least = float.MaxValue;
            for (var i = 0; i < Corners.Length; i++)
            {
                var (from, to) = Edge(i);
                least = MathF.Min(least, SolverMaths.Cross(to - from, middle - from) / Vector2.Distance(from, to));
            }

            return least + Radius;
        }
    }

    public (Vector2 From, Vector2 To) Edge(int index) => (Corners[index], Corners[index + 1 < Corners.Length ? index + 1 : 0]);

    /// <summary>The shape under a pose, kept in the caller's room. A circle stays one, and takes the greater scale.</summary>
    public Convex Placed(in Pose pose, Span<Vector2> room)
    {
        room = room[..Corners.Length];
        var frame = new Frame(pose.Position, Angles.ToDirection(pose.Rotation));
        for (var i = 0; i < room.Length; i++)
            room[i] = frame.ToWorld(Corners[i] * pose.Scale);
        if (pose.IsMirrored && room.Length > 2)
            room.Reverse();
        return new Convex(room, Radius * MathF.Max(MathF.Abs(pose.Scale.X), MathF.Abs(pose.Scale.Y)));
    }

    /// <summary>The point itself when it lies inside.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        var (_, nearest) = NearestPoints(new Convex(new ReadOnlySpan<Vector2>(in point)), Vector2.Zero) ?? (point, point);
        return Vector2.Distance(point, nearest) <= Radius ? point : nearest + (point - nearest).Normalized() * Radius;
    }

    /// <summary>Slides the probe along a unit direction until it meets this shape. No normal means that it began inside.</summary>
    public (float Distance, Vector2 Point, Vector2 Normal)? Meet(Convex probe, Vector2 direction, float reach)
    {
        var (travelled, normal) = (0f, Vector2.Zero);
        for (var i = 0; i < MaxAdvances; i++)
        {
            var shift = direction * travelled;
            if (NearestPoints(probe, shift) is not var (onProbe, onThis))
                return (travelled, ClosestPoint(probe.Bounds.Centre + shift), normal);

            var distance = Vector2.Distance(onProbe, onThis);
            var gap = distance - Radius - probe.Radius;
            if (distance > HitTolerance && (gap > HitTolerance || i > 0))
                normal = (onProbe - onThis) / distance;
            if (gap <= HitTolerance)
                return (travelled, ClosestPoint(onProbe), normal);

            // Nothing of a convex shape lies before the plane through its nearest point, so going that far is safe.
            var approach = -Vector2.Dot(direction, normal);
            if (approach <= 0 || (travelled += gap / approach) > reach)
                break;
        }

        return null;
    }

    /// <summary>Whether all the points lie more than a distance beyond one of the edges. The radius does not count.</summary>
    public bool HasEdgeClearOf(ReadOnlySpan<Vector2> points, float distance)
    {
        for (var i = 0; i < Corners.Length; i++)
        {
            var (from, to) = Edge(i);
            var (limit, isClear) = (-distance * Vector2.Distance(from, to), true);
            for (var k = 0; isClear && k < points.Length; k++)
                isClear = SolverMaths.Cross(to - from, points[k] - from) < limit;
            if (isClear)
                return true;
        }

        return false;
    }

    /// <summary>Radii aside; null when the two overlap.</summary>
    private (Vector2 OnProbe, Vector2 OnThis)? NearestPoints(Convex probe, Vector2 shift)
    {
        var hasArea = Corners.Length > 2 || probe.Corners.Length > 2;
        if (hasArea && !HasEdgeFacing(probe, shift) && !probe.HasEdgeFacing(this, -shift))
            return null;

        var (corner, onEdge) = NearestCornerOf(probe, shift);
        if (probe.Corners.Length == 1)
            return (corner, onEdge);

        var (ownCorner, onProbeEdge) = probe.NearestCornerOf(this, -shift);
        return Vector2.DistanceSquared(corner, onEdge) <= Vector2.DistanceSquared(ownCorner, onProbeEdge)
            ? (corner, onEdge)
            : (onProbeEdge + shift, ownCorner + shift);
    }

    /// <summary>Whether the whole of the other shape lies beyond one of the edges.</summary>
    private bool HasEdgeFacing(Convex other, Vector2 shift)
    {
        for (var i = 0; i < Corners.Length; i++)
        {
            var (from, to) = Edge(i);
            var isBeyond = true;
            for (var k = 0; isBeyond && k < other.Corners.Length; k++)
                isBeyond = SolverMaths.Cross(to - from, other.Corners[k] + shift - from) < 0;
            if (isBeyond)
                return true;
        }

        return false;
    }

    private (Vector2 Corner, Vector2 OnEdge) NearestCornerOf(Convex other, Vector2 shift)
    {
        var (least, nearest) = (float.MaxValue, (Vector2.Zero, Vector2.Zero));
        for (var i = 0; i < Corners.Length; i++)
        {
            var (from, to) = Edge(i);
            var along = to - from;
            var perLength = along == Vector2.Zero ? 0 : 1 / along.LengthSquared();
            foreach (var unshifted in other.Corners)
            {
                var corner = unshifted + shift;
                var onEdge = from + along * Maths.Clamp01(Vector2.Dot(corner - from, along) * perLength);
                if (Vector2.DistanceSquared(corner, onEdge) is var squared && squared < least)
                    (least, nearest) = (squared, (corner, onEdge));
            }
        }

        return nearest;
    }
}
