using nkast.Aether.Physics2D.Dynamics;

namespace Flopkin.Platform.Physics;

/// <summary>
/// A run's physics. It shares nothing with other runs: the library's own threads are off by default, and its only static scratch
/// state that is not per thread belongs to chain shapes, which are therefore not used.
/// </summary>
internal sealed partial class Simulation
{
    private const int SolverObjectBytes = 320;

    private readonly Queue<PhysicsComponent> staleBodies = [];
    private readonly Queue<PhysicsComponent> staleColliders = [];
    private readonly Queue<PhysicsComponent> staleJoints = [];
    private readonly TouchTable touches = new();
    private readonly LayerMask[] layersMet = [.. Enumerable.Repeat(LayerMask.All, 32)];
    private readonly int[,] solidListeners = new int[32, 32];
    private readonly LayerMask[] listenedFor = new LayerMask[32];
    private readonly TimeProvider clock;
    private readonly BroadPhase broadPhase;
    private readonly SweepScreen sweepScreen;
    private int lastSerial;

    public Simulation(TimeProvider clock)
    {
        this.clock = clock;
        broadPhase = new BroadPhase(this);
        World = new World(broadPhase) { Gravity = new SolverVector(0, -9.81f) };
        sweepScreen = new SweepScreen(World);
        broadPhase.Paired += sweepScreen.Screen;
        Ground = World.CreateBody();
        World.ContactManager.ContactFilter = (a, b) =>
            Piece.ColliderOf(a) is { IsTrigger: false } first && Piece.ColliderOf(b) is { IsTrigger: false } second
            && MayMeet(first, second);
        World.ContactManager.BeginContact = touches.BeginContact;
        World.ContactManager.EndContact = touches.EndContact;
    }

    public World World { get; }

    /// <summary>The other end of a joint to the world.</summary>
    public SolverBody Ground { get; }

    public Queue<Body> Unweighed { get; } = [];

    public List<Collider> Triggers { get; } = [];

    public TimeSpan SolverTime { get; private set; }

    public int NextSerial() => ++lastSerial;

    public Queue<PhysicsComponent> QueueFor(PhysicsComponent component) => component switch
    {
        Body => staleBodies,
        Collider => staleColliders,
        _ => staleJoints,
    };

    public LayerMask LayersMetBy(int layer) => layersMet[layer & 31];

    /// <summary>The layers of the solid colliders in the world with a component that acts on triggers of this layer.</summary>
    public LayerMask SolidsListeningFor(int layer) => listenedFor[layer & 31];

    public void CountSolidListener(int layer, LayerMask heard, int change)
    {
        var bit = LayerMask.Of(layer);
        for (var other = 0; other < 32; other++)
        {
            if (!heard.Contains(other))
                continue;

            solidListeners[layer & 31, other] += change;
            listenedFor[other] = solidListeners[layer & 31, other] > 0 ? listenedFor[other] | bit : listenedFor[other].Except(bit);
        }
    }

    public bool LayersMeet(int a, int b) => LayersMetBy(a).Contains(b);

    public void SetLayersMeet(int a, int b, bool meet)
    {
        Set(a, b);
        Set(b, a);
        foreach (var solid in World.BodyList)
            solid.Refilter();

        void Set(int layer, int other) =>
            layersMet[layer & 31] = meet ? layersMet[layer & 31] | LayerMask.Of(other) : layersMet[layer & 31].Except(LayerMask.Of(other));
    }

    /// <summary>Brings the solver in line with all that code has changed.</summary>
    public void Sync()
    {
        Drain(staleBodies);
        Drain(staleColliders);
        while (Unweighed.TryDequeue(out var body))
            body.Weigh();
        Drain(staleJoints);

        static void Drain(Queue<PhysicsComponent> stale)
        {
            while (stale.TryDequeue(out var component))
                component.SyncNow();
        }
    }

    public void Step(Timeline timeline)
    {
        var number = timeline.StepCount;
        Sync();
        var (solids, gravity) = (World.BodyList, World.Gravity.FromSolver());
        for (var i = 0; i < solids.Count; i++)
            BodyAt(i)?.BeginStep(gravity);

        var start = clock.GetTimestamp();

        // Placing any body makes the library pair up what code has moved now, instead of a step late.
        Ground.SetTransform(SolverVector.Zero, 0);
        World.Step(Time.PhysicsStep);
        SolverTime += clock.GetElapsedTime(start);
        sweepScreen.EndStep();

        for (var i = 0; i < solids.Count; i++)
        {
            if (BodyAt(i) is not { } body)
                continue;

            body.EndStep(timeline);
            if (body.StepsAtRest >= StepsToSleep && (body.StepsAtRest - StepsToSleep) % StepsBetweenTries == 0)
                restingBodies.Add(body);
        }

        PutRestingIslandsToSleep(number);

        using var torn = PooledList<Joint>.Rent();
        for (var i = 0; i < World.JointList.Count; i++)
        {
            if (JointAt(i) is { IsOverloaded: true } joint)
                torn.Items.Add(joint);
        }

        FindTriggerOverlaps();
        touches.Report();
        foreach (var joint in torn.Items)
            joint.Break();
    }

    /// <summary>For a pass in order: it also sends for the bodies to come.</summary>
    private Body? BodyAt(int index)
    {
        var solids = World.BodyList;
        if (index + 2 * Prefetch.Lead < solids.Count)
        {
            Prefetch.Of(solids[index + 2 * Prefetch.Lead], SolverObjectBytes);
            Prefetch.Of(solids[index + Prefetch.Lead].Tag, SolverObjectBytes);
            Prefetch.Of((solids[index + Prefetch.Lead / 2].Tag as Body)?.Transform);
        }

        return solids[index] is { Enabled: true, Tag: Body body } ? body : null;
    }

    /// <summary>For a pass in order: it also sends for the joints to come.</summary>
    private Joint? JointAt(int index)
    {
        var links = World.JointList;
        if (index + 2 * Prefetch.Lead < links.Count)
        {
            Prefetch.Of(links[index + 2 * Prefetch.Lead], SolverObjectBytes);
            Prefetch.Of(links[index + Prefetch.Lead].Tag);
        }

        return links[index].Tag as Joint;
    }

    private bool MayMeet(Collider a, Collider b) => LayersMeet(a.Object.Layer, b.Object.Layer) && !a.Ignores(b);
}
