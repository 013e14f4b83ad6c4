namespace Flopkin.Platform.Physics;

// Casts and overlaps.
public static partial class PhysicsWorld
{
    /// <summary>The nearest hit along a line, or null.</summary>
    public static CastHit? RayCast(Vector2 origin, Vector2 direction, float distance, LayerMask layers, bool hitTriggers = true) =>
        CircleCast(origin, 0, direction, distance, layers, hitTriggers);

    /// <summary>One hit for each collider, nearest first, in a new list or in place of what <paramref name="into"/> held.</summary>
    public static List<CastHit> RayCastAll(
        Vector2 origin, Vector2 direction, float distance, LayerMask layers, List<CastHit>? into = null, bool hitTriggers = true) =>
        CircleCastAll(origin, 0, direction, distance, layers, into, hitTriggers);

    /// <summary>The first thing that a sliding circle meets, or null.</summary>
    public static CastHit? CircleCast(
        Vector2 origin, float radius, Vector2 direction, float distance, LayerMask layers, bool hitTriggers = true)
    {
        using var hits = PooledList<CastHit>.Rent();
        return First(CircleCastAll(origin, radius, direction, distance, layers, hits.Items, hitTriggers));
    }

    /// <inheritdoc cref="RayCastAll"/>
    public static List<CastHit> CircleCastAll(
        Vector2 origin, float radius, Vector2 direction, float distance, LayerMask layers, List<CastHit>? into = null,
        bool hitTriggers = true)
    {
        Simulation.Cast(new Convex([origin], MathF.Max(radius, 0)), direction, distance, layers, hitTriggers, into ??= []);
        return into;
    }

    /// <summary>The first thing that a sliding box, turned by the angle, meets; or null.</summary>
    public static CastHit? BoxCast(
        Vector2 origin, Vector2 size, float angle, Vector2 direction, float distance, LayerMask layers, bool hitTriggers = true)
    {
        using var hits = PooledList<CastHit>.Rent();
        return First(BoxCastAll(origin, size, angle, direction, distance, layers, hits.Items, hitTriggers));
    }

    /// <inheritdoc cref="RayCastAll"/>
    public static List<CastHit> BoxCastAll(
        Vector2 origin, Vector2 size, float angle, Vector2 direction, float distance, LayerMask layers, List<CastHit>? into = null,
        bool hitTriggers = true)
    {
        const float leastSide = 1e-3f;
        Span<Vector2> corners = stackalloc Vector2[4];
        BoxCollider.WriteCorners(Vector2.Max(Vector2.Abs(size), new Vector2(leastSide)), corners);
        var box = new Convex(corners).Placed(new Pose(origin, angle, Vector2.One), corners);
        Simulation.Cast(box, direction, distance, layers, hitTriggers, into ??= []);
        return into;
    }

    /// <summary>The collider nearest to the centre among those that reach into the circle, or null. Radius 0 tests a point.</summary>
    public static Collider? OverlapCircle(Vector2 centre, float radius, LayerMask layers, bool hitTriggers = true) =>
        CircleCast(centre, radius, Vector2.Zero, 0, layers, hitTriggers)?.Collider;

    /// <summary>The colliders that reach into it, nearest first, in a new list or in place of what <paramref name="into"/> held.</summary>
    public static List<Collider> OverlapCircleAll(
        Vector2 centre, float radius, LayerMask layers, List<Collider>? into = null, bool hitTriggers = true)
    {
        using var hits = PooledList<CastHit>.Rent();
        return Colliders(CircleCastAll(centre, radius, Vector2.Zero, 0, layers, hits.Items, hitTriggers), into ?? []);
    }

    /// <inheritdoc cref="OverlapCircleAll"/>
    public static List<Collider> OverlapBoxAll(
        Vector2 centre, Vector2 size, float angle, LayerMask layers, List<Collider>? into = null, bool hitTriggers = true)
    {
        using var hits = PooledList<CastHit>.Rent();
        return Colliders(BoxCastAll(centre, size, angle, Vector2.Zero, 0, layers, hits.Items, hitTriggers), into ?? []);
    }

    private static CastHit? First(List<CastHit> hits) => hits.Count > 0 ? hits[0] : null;

    private static List<Collider> Colliders(List<CastHit> hits, List<Collider> colliders)
    {
        colliders.Clear();
        foreach (var hit in hits)
            colliders.Add(hit.Collider);
        return colliders;
    }
}
