namespace Flopkin.Platform.Physics;

// Casts, and the triggers that are worked out the same way. The library's sensors report a step late, miss what they jump over,
// and see nothing unless one side is dynamic and awake.
internal sealed partial class Simulation
{
    private const float FurthestCast = 10_000;
    private readonly List<Piece> nearby = [];
    private readonly List<CastHit> overlaps = [];

    /// <summary>Replaces the list's content with one hit for each collider met, nearest first.</summary>
    public void Cast(Convex probe, Vector2 direction, float distance, LayerMask layers, bool hitTriggers, List<CastHit> hits)
    {
        hits.Clear();
        var start = probe.Bounds;
        if (!start.Size.IsFinite() || !direction.IsFinite() || float.IsNaN(distance))
            return;

        Sync();
        direction = direction.Normalized();
        var reach = Math.Clamp(distance, 0, FurthestCast);
        Span<Vector2> room = stackalloc Vector2[Convex.MaxCorners];
        broadPhase.Gather(start.Swept(direction * reach), layers, asker: null, nearby);
        foreach (var piece in nearby)
        {
            var collider = piece.Collider;
            if (collider.IsTrigger && !hitTriggers)
                continue;

            if (piece.InWorld(room).Meet(probe, direction, reach) is var (travelled, point, normal))
                Insert(hits, new CastHit(collider, point, normal == Vector2.Zero ? -direction : normal, travelled), start.Centre);
        }
    }

    private static void Insert(List<CastHit> hits, in CastHit hit, Vector2 origin)
    {
        for (var i = 0; hit.Collider.Pieces.Length > 1 && i < hits.Count; i++)
        {
            if (hits[i].Collider != hit.Collider)
                continue;
            if (!IsNearer(hit, hits[i], origin))
                return;
            hits.RemoveAt(i);
        }

        var index = hits.Count;
        while (index > 0 && IsNearer(hit, hits[index - 1], origin))
            index--;
        hits.Insert(index, hit);
    }

    private static bool IsNearer(in CastHit a, in CastHit b, Vector2 origin) => a.Distance == b.Distance
        ? Vector2.DistanceSquared(a.Point, origin) < Vector2.DistanceSquared(b.Point, origin)
        : a.Distance < b.Distance;

    private void FindTriggerOverlaps()
    {
        for (var i = 0; i < Triggers.Count; i++)
        {
            if (i + Prefetch.Lead < Triggers.Count)
            {
                Prefetch.Of(Triggers[i + Prefetch.Lead]);
                Triggers[i + Prefetch.Lead / 2].PrefetchParts();
                Triggers[i + Prefetch.Lead / 4].PrefetchFixtures();
            }

            // Another trigger that acts on this one finds it in its own sweep, so only solids that listen are looked for besides.
            var trigger = Triggers[i];
            var heard = trigger.HeardLayers;
            var sought = LayersMetBy(trigger.Object.Layer) & (heard | SolidsListeningFor(trigger.Object.Layer));
            if (sought == LayerMask.None)
                continue;

            overlaps.Clear();
            foreach (var piece in trigger.Pieces)
            {
                if (piece.Fixture is not null)
                    Sweep(piece, heard, sought);
            }

            foreach (var overlap in overlaps)
                touches.NoteOverlap(trigger, overlap.Collider);
        }
    }

    private void Sweep(Piece piece, LayerMask heard, LayerMask sought)
    {
        var trigger = piece.Collider;
        Span<Vector2> ownRoom = stackalloc Vector2[Convex.MaxCorners];
        Span<Vector2> otherRoom = stackalloc Vector2[Convex.MaxCorners];
        var shape = piece.InWorld(ownRoom);
        var (bounds, travel) = (shape.Bounds, trigger.Owner?.Travel ?? Vector2.Zero);
        broadPhase.Gather(bounds.Swept(-travel), sought, trigger, nearby);
        foreach (var candidate in nearby)
        {
            var other = candidate.Collider;
            if (other.Owner == trigger.Owner
                || !(heard.Contains(other.Object.Layer) || other.HeardLayers.Contains(trigger.Object.Layer))
                || trigger.Ignores(other))
                continue;

            // Seen from the other collider, so that things which fly side by side do not meet each other's wake.
            var way = travel - (other.Owner?.Travel ?? Vector2.Zero);
            var target = candidate.InWorld(otherRoom);
            if (!bounds.Swept(-way).Overlaps(target.Bounds) || trigger.Owner?.IsJoinedWithoutContact(other.Owner) == true)
                continue;

            // The trigger stands at the end of its way, so the target is carried along to see the step from its start.
            foreach (ref var corner in otherRoom[..target.Corners.Length])
                corner += way;
            if (target.Meet(shape, way.Normalized(), way.Length()) is var (travelled, point, normal))
                Insert(overlaps, new CastHit(other, point - way, normal, travelled), bounds.Centre - way);
        }
    }
}
