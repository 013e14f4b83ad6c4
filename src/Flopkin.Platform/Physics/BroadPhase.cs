using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Flopkin.Platform.Physics;

/// <summary>
/// Finds what is near what, in place of the library's tree. That one collects and sorts every pair of neighbours before it asks
/// whether they may touch, and in a team that stands in a crowd hardly any may.
/// </summary>
internal sealed class BroadPhase(Simulation simulation) : IBroadPhase
{
    private readonly BoxTable boxes = new();
    private readonly List<int> moved = [];
    private readonly List<int> unread = [];
    private Slot[] slots = [];

    /// <summary>The library has been given all new pairs.</summary>
    public event Action? Paired;

    public int ProxyCount { get; private set; }

    /// <summary>Fills the list with the pieces on those layers near an area. It may leave out what a collider ignores.</summary>
    public void Gather(Rect area, LayerMask layers, Collider? asker, List<Piece> pieces)
    {
        ReadFilters();
        pieces.Clear();
        foreach (var id in boxes.Meeting(area, asker?.Crowd ?? BoxTable.NoCrowd))
        {
            ref var slot = ref slots[id];
            if (layers.Contains(slot.Layer) && asker?.IsInEither(slot.Groups) != true)
                pieces.Add(slot.Piece);
        }
    }

    public void UpdatePairs(BroadphaseDelegate callback)
    {
        ReadFilters();
        foreach (var id in moved)
        {
            if (slots[id] is { HasMoved: true, IsTrigger: false })
                Pair(id, callback);
            slots[id].HasMoved = false;
        }

        moved.Clear();
        Paired?.Invoke();
    }

    public int AddProxy(ref AABB aabb)
    {
        var id = boxes.Add(ToRect(aabb).Grown(Settings.AABBExtension));
        Array.Resize(ref slots, boxes.Capacity);
        ProxyCount++;
        TouchProxy(id);
        return id;
    }

    public void RemoveProxy(int proxyId)
    {
        boxes.Remove(proxyId);
        slots[proxyId] = default;
        ProxyCount--;
    }

    /// <summary>A box has room to spare, most of it ahead, so that few need pairing again after a step.</summary>
    public void MoveProxy(int proxyId, ref AABB aabb, SolverVector displacement)
    {
        var (box, tight) = (boxes[proxyId], ToRect(aabb));
        if (box.Contains(tight.Min) && box.Contains(tight.Max))
            return;

        boxes[proxyId] = tight.Grown(Settings.AABBExtension).Swept(Settings.AABBMultiplier * displacement.FromSolver());
        NoteMove(proxyId);
    }

    /// <summary>The library passes on every change of layer or group this way.</summary>
    public void TouchProxy(int proxyId)
    {
        NoteMove(proxyId);
        if (!slots[proxyId].IsUnread)
            unread.Add(proxyId);
        slots[proxyId].IsUnread = true;
    }

    public void SetProxy(int proxyId, ref FixtureProxy proxy) => slots[proxyId].Proxy = proxy;

    public FixtureProxy GetProxy(int proxyId) => slots[proxyId].Proxy;

    public bool TestOverlap(int proxyIdA, int proxyIdB)
    {
        var (a, b) = (boxes[proxyIdA], boxes[proxyIdB]);
        return a.Min.X <= b.Max.X && a.Max.X >= b.Min.X && a.Min.Y <= b.Max.Y && a.Max.Y >= b.Min.Y;
    }

    // These serve only the library's own queries and its moving of the origin, which nothing here uses.
    void IBroadPhase<FixtureProxy>.GetFatAABB(int proxyId, out AABB aabb) => throw new NotSupportedException();

    void IBroadPhase<FixtureProxy>.Query(BroadPhaseQueryCallback callback, ref AABB aabb) => throw new NotSupportedException();

    void IBroadPhase<FixtureProxy>.RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) =>
        throw new NotSupportedException();

    void IBroadPhase<FixtureProxy>.ShiftOrigin(SolverVector newOrigin) => throw new NotSupportedException();

    private static Rect ToRect(in AABB aabb) => new(aabb.LowerBound.FromSolver(), aabb.UpperBound.FromSolver());

    private void Pair(int id, BroadphaseDelegate callback)
    {
        var (collider, layers) = (slots[id].Piece.Collider, simulation.LayersMetBy(slots[id].Layer));
        foreach (var otherId in boxes.Meeting(boxes[id], collider.Crowd))
        {
            // One that has moved as well, this one included, finds the pair in its own turn.
            ref var other = ref slots[otherId];
            if (!other.HasMoved && !other.IsTrigger && layers.Contains(other.Layer) && !collider.IsInEither(other.Groups))
                callback(Math.Min(id, otherId), Math.Max(id, otherId));
        }
    }

    private void NoteMove(int id)
    {
        if (!slots[id].HasMoved)
            moved.Add(id);
        slots[id].HasMoved = true;
    }

    // Not at once, since a fixture learns its piece only after the library has given it a box.
    private void ReadFilters()
    {
        foreach (var id in unread)
        {
            ref var slot = ref slots[id];
            if (!slot.IsUnread)
                continue;

            slot.Piece = (Piece)slot.Proxy.Fixture.Tag;
            var collider = slot.Piece.Collider;
            (slot.Layer, slot.Groups, slot.IsTrigger) = (collider.Object.Layer, collider.NewestGroups, collider.IsTrigger);
            boxes.SetCrowd(id, collider.Crowd);
            slot.IsUnread = false;
        }

        unread.Clear();
    }

    /// <summary>A fixture, with a copy of enough of its collider to turn most neighbours down without visiting it.</summary>
    private struct Slot
    {
        public FixtureProxy Proxy;
        public Piece Piece;
        public (CollisionGroup?, CollisionGroup?) Groups;
        public int Layer;
        public bool IsTrigger, HasMoved, IsUnread;
    }
}
