namespace Flopkin.Platform.Physics;

// Keeping the solver's fixtures in line with the collider.
public abstract partial class Collider
{
    // A pose worked out afresh differs by rounding alone, which is no reason to disturb anything.
    private const float PlaceTolerance = 1e-3f;
    private const float TurnTolerance = 0.02f;
    private const float ScaleTolerance = 1e-4f;

    private Piece[]? pieces;
    private SolverBody? solid;
    private Pose placedPose;
    private bool needsPlacing;

    // What it is counted as among the solids that listen for triggers: its layer, and the layers that it listens for.
    private (int Layer, LayerMask Heard)? counted;

    /// <summary>Names this stay in the world, so that a pooled collider comes back as a stranger; 0 while it is out.</summary>
    internal int Serial { get; private set; }

    /// <summary>The body that it is part of in the solver.</summary>
    internal Body? Owner { get; private set; }

    internal Piece[] Pieces => pieces ??= Cut();

    /// <summary>What the components of its object and of its body's listen for.</summary>
    internal Notice Notices => Object.Notices | (Owner?.Object.Notices ?? 0);

    /// <summary>The layers of the others whose overlaps with it those components act on.</summary>
    internal LayerMask HeardLayers => Object.TriggerLayers | (Owner?.Object.TriggerLayers ?? LayerMask.None);

    /// <summary>
    /// A component that listens for triggers has come to an object or left it: the solids in the world that it listens on, its
    /// own and those of its body, are counted again at the next sync, when a new component has been given its layers.
    /// </summary>
    internal static void RecountListenersAt(SceneObject place)
    {
        CountOn(place);
        if (place.Get<Body>() is not null)
            CountBelow(place);

        static void CountBelow(SceneObject part)
        {
            var children = part.Transform.Children;
            for (var i = 0; i < children.Count; i++)
            {
                if (children[i].Object.Get<Body>() is not null)
                    continue;

                CountOn(children[i].Object);
                CountBelow(children[i].Object);
            }
        }

        static void CountOn(SceneObject part)
        {
            var components = part.Components;
            for (var i = 0; i < components.Count; i++)
                (components[i] as Collider)?.Invalidate();
        }
    }

    /// <summary>Takes it out of the world until the next sync.</summary>
    internal void Detach()
    {
        if (solid is null)
            return;

        foreach (var piece in Pieces)
            piece.Remove();
        if (Owner is null)
            Simulation.World.Remove(solid);

        Owner?.InvalidateMass();
        if (counted is { } old)
            Simulation.CountSolidListener(old.Layer, old.Heard, -1);
        if (Simulation.Triggers.LastIndexOf(this) is >= 0 and var index)
            Simulation.Triggers.RemoveAt(index);
        (solid, Owner, Serial, counted) = (null, null, 0, null);
        Invalidate();
    }

    internal void PrefetchFixtures()
    {
        foreach (var piece in Pieces)
            Prefetch.Of(piece.Fixture, bytes: 128);
    }

    protected override void OnPrefetch()
    {
        Prefetch.Of(Object);
        Prefetch.Of(Owner);
        Prefetch.Of(solid);
        Prefetch.Of(pieces);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.LayerChanged += Refilter;
    }

    protected override void OnDisable() => Detach();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Object.LayerChanged -= Refilter;
        ForgetIgnored();
    }

    /// <summary>The shape as convex parts.</summary>
    private protected abstract Piece[] Cut();

    /// <summary>To be called when <see cref="Cut"/> would give something else.</summary>
    private protected void Recut()
    {
        foreach (var piece in pieces ?? [])
            piece.Remove();
        pieces = null;
        needsPlacing = true;
        Invalidate();
    }

    private protected override void Sync()
    {
        var body = Body;
        var belongsInWorld = IsRunning && body is null or { IsLive: true };
        if (!belongsInWorld || body != Owner)
            Detach();
        if (!belongsInWorld)
            return;

        solid ??= Attach(body);
        Recount();
        if (body is null && IsAwayFrom(solid))
            solid.Teleport(Transform.Position, Transform.Rotation);

        var pose = WithOffset(body?.ToFrame(Transform) ?? Pose.Identity with { Scale = Transform.Scale });
        if (needsPlacing || !IsPlacedAt(pose))
            Place(solid, pose);
    }

    private SolverBody Attach(Body? body)
    {
        (Owner, Serial, needsPlacing) = (body, Simulation.NextSerial(), true);
        if (IsTrigger)
            Simulation.Triggers.Add(this);
        return body?.Solid ?? Simulation.World.CreateBody();
    }

    // A trigger looks only for what it acts on, and for the solids that act on it, which cannot look themselves.
    private void Recount()
    {
        (int Layer, LayerMask Heard)? now = null;
        if (!IsTrigger && HeardLayers is var heard && heard != LayerMask.None)
            now = (Object.Layer, heard);
        if (now == counted)
            return;

        if (counted is { } old)
            Simulation.CountSolidListener(old.Layer, old.Heard, -1);
        if (now is { } fresh)
            Simulation.CountSolidListener(fresh.Layer, fresh.Heard, 1);
        counted = now;
    }

    private bool IsAwayFrom(SolverBody carrier) =>
        carrier.Position.FromSolver() != Transform.Position || carrier.Rotation != float.DegreesToRadians(Transform.Rotation);

    private bool IsPlacedAt(in Pose pose) =>
        Vector2.Distance(pose.Position, placedPose.Position) < PlaceTolerance
        && MathF.Abs(Angles.ShortestTurn(pose.Rotation, placedPose.Rotation)) < TurnTolerance
        && Vector2.Distance(pose.Scale, placedPose.Scale) < ScaleTolerance;

    private void Place(SolverBody carrier, in Pose pose)
    {
        (placedPose, needsPlacing) = (pose, false);
        foreach (var piece in Pieces)
        {
            piece.Place(carrier, pose);
            if (piece.Fixture is { } fixture)
                (fixture.Friction, fixture.Restitution) = (Material.Friction, Material.Bounciness);
        }

        for (var edge = carrier.ContactList; edge is not null; edge = edge.Next)
        {
            edge.Contact.ResetFriction();
            edge.Contact.ResetRestitution();
        }

        // Setting the pose that it already has makes the library look at the new shapes.
        var position = carrier.Position;
        carrier.SetTransformIgnoreContacts(ref position, carrier.Rotation);
        if (!IsTrigger)
            carrier.WakeWithNeighbours();
        Owner?.InvalidateMass();
    }
}
