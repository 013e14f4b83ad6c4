namespace Flopkin.Platform.Physics;

/// <summary>
/// The run's physics as a whole: gravity, what collides with what, and queries. Queries see the scene as it is now, even while
/// time stands still. They count triggers unless told not to, and a collider that they start in. A direction may have any
/// length, and a distance may be infinite; a cast without direction is an overlap.
/// </summary>
public static partial class PhysicsWorld
{
    /// <summary>Like the ignored layers, it stays as it is when another scene is loaded.</summary>
    public static Vector2 Gravity
    {
        get => Simulation.World.Gravity.FromSolver();
        set
        {
            if (!value.IsFinite() || value == Gravity)
                return;

            Simulation.World.Gravity = value.ToSolver();
            foreach (var solid in Simulation.World.BodyList)
                solid.Awake = true;
        }
    }

    /// <summary>The bodies that are being simulated.</summary>
    public static int BodyCount => Synced.World.BodyList.Count(solid => solid is { Enabled: true, Tag: Body });

    /// <summary>The joints that hold.</summary>
    public static int JointCount => Synced.World.JointList.Count(joint => joint.Tag is Joint);

    /// <summary>The real time that this run has spent inside the library's step, for benchmarks.</summary>
    public static TimeSpan SolverTime => Simulation.SolverTime;

    private static Simulation Simulation => Engine.Current.Physics;

    private static Simulation Synced
    {
        get
        {
            Simulation.Sync();
            return Simulation;
        }
    }

    /// <summary>
    /// Lets two colliders pass through each other, triggers included, for as long as both exist, active or not. For more than a
    /// handful use a <see cref="CollisionGroup"/>. Queries see every collider all the same.
    /// </summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        if (a != b && a.Exists() && b.Exists())
            a.SetIgnored(b, ignore);
    }

    /// <summary>Whether the two ignore each other, as a pair or through a group.</summary>
    public static bool IsIgnored(Collider a, Collider b) => a.Ignores(b);

    /// <summary>Lets everything on one layer pass through everything on the other. At first all layers collide.</summary>
    public static void IgnoreLayers(int a, int b, bool ignore = true) => Simulation.SetLayersMeet(a, b, !ignore);
}
