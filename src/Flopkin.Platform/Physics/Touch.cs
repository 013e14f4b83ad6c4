namespace Flopkin.Platform.Physics;

/// <summary>Two colliders that touch or overlap, from their meeting to their parting. Instances are reused.</summary>
internal sealed class Touch
{
    private readonly List<Vector2> points = [];
    private (Collider Collider, int Serial) first;
    private (Collider Collider, int Serial) second;
    private Vector2 normalToSecond;
    private bool isTrigger;
    private bool isNew;

    public long Key { get; private set; }

    /// <summary>The solver's contacts between their pieces; for a trigger, whether this step has found the overlap.</summary>
    public int Holds { get; set; }

    public static long KeyOf(Collider a, Collider b) => (long)Math.Min(a.Serial, b.Serial) << 32 | (uint)Math.Max(a.Serial, b.Serial);

    public void Begin(Collider a, Collider b)
    {
        (first, second, Key, Holds) = ((a, a.Serial), (b, b.Serial), KeyOf(a, b), 0);
        (isTrigger, isNew) = (a.IsTrigger || b.IsTrigger, true);
        points.Clear();
    }

    /// <summary>Keeps the points of a contact that has just begun: it may be over again by the end of the step.</summary>
    public void Record(SolverContact contact)
    {
        if (isNew)
            AddPoints(contact);
    }

    public void PrefetchColliders()
    {
        Prefetch.Of(first.Collider);
        Prefetch.Of(second.Collider);
    }

    public void PrefetchOwners()
    {
        first.Collider.PrefetchParts();
        second.Collider.PrefetchParts();
    }

    /// <summary>Tells both sides how things stand after a step; false when the touch is over.</summary>
    public bool Report()
    {
        // What an earlier callback has used up, such as a spent bullet, meets nothing more.
        var areBothThere = IsThere(first) && IsThere(second);
        var lasts = areBothThere && (isNew || Holds > 0);
        if (isNew && !lasts)
            return false;

        var notice = isNew ? isTrigger ? Notice.TriggerEnter : Notice.ContactEnter
            : lasts ? isTrigger ? Notice.TriggerStay : Notice.ContactStay
            : isTrigger ? Notice.TriggerExit : Notice.ContactExit;
        isNew = false;
        if (isTrigger)
            Holds = 0;
        if (((first.Collider.Notices | second.Collider.Notices) & notice) != 0)
            Tell(notice);
        return lasts;
    }

    private static bool IsThere((Collider Collider, int Serial) side) =>
        side.Collider is { Object.IsDoomed: false, Owner: null or { Simulated: true, Object.IsDoomed: false } }
        && side.Collider.Serial == side.Serial;

    private static void Tell(Notice notice, Body? body, in Contact contact)
    {
        Component.Tell(contact.Collider.Object, notice, contact);
        if (body is not null && body.Object != contact.Collider.Object)
            Component.Tell(body.Object, notice, contact);
    }

    private void Tell(Notice notice)
    {
        var (a, b) = (first.Collider, second.Collider);
        if (notice != Notice.ContactEnter)
            points.Clear();
        if (notice == Notice.ContactStay)
            FindPoints();

        // Read before any callback can take a collider off its body.
        var (bodyA, bodyB) = (a.Owner, b.Owner);
        var velocity = (bodyB?.VelocityBeforeStep ?? default) - (bodyA?.VelocityBeforeStep ?? default);
        Tell(notice, bodyA, new Contact(a, b, points, -normalToSecond, velocity));
        Tell(notice, bodyB, new Contact(b, a, points, normalToSecond, -velocity));
    }

    private void FindPoints()
    {
        for (var edge = (first.Collider.Owner ?? second.Collider.Owner)?.Solid.ContactList; edge is not null; edge = edge.Next)
        {
            if (edge.Contact.IsTouching && KeyOf(Piece.ColliderOf(edge.Contact.FixtureA), Piece.ColliderOf(edge.Contact.FixtureB)) == Key)
                AddPoints(edge.Contact);
        }
    }

    private void AddPoints(SolverContact contact)
    {
        contact.GetWorldManifold(out var normal, out var found);
        if (points.Count == 0)
            normalToSecond = normal.FromSolver() * (Piece.ColliderOf(contact.FixtureA) == first.Collider ? 1 : -1);
        for (var i = 0; i < contact.Manifold.PointCount; i++)
            points.Add(found[i].FromSolver());
    }
}
