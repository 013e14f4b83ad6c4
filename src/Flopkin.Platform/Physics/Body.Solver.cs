using nkast.Aether.Physics2D.Dynamics;
using Library = nkast.Aether.Physics2D.Dynamics.Joints;

namespace Flopkin.Platform.Physics;

// Keeping the solver's body in line with this one.
public sealed partial class Body
{
    // Inertia per kilogram: of a body without a solid shape, and the least that the solver is given.
    private const float ShapelessInertia = 0.1f;
    private const float LeastInertia = 1e-4f;

    // A turn is only as strong as the inertia behind it. Without this much, a figure of half size sinks to its knees.
    private const float LeastTurningInertia = 0.06f;

    private AreaMoments spread;
    private bool isTurning;
    private bool wasMoved;
    private bool awaitsWeighing;
    private SolverJoint? pin;

    internal SolverBody Solid { get; } = new();

    /// <summary>It takes part in the solver's world, and is not only parked there.</summary>
    internal bool IsLive => Solid.World is not null && Solid.Enabled;

    /// <summary>The solver leaves it be until something wakes it.</summary>
    internal bool IsAsleep => IsLive && !Solid.Awake;

    /// <summary>The joints that have this body at either end, whether or not they hold just now.</summary>
    internal List<Joint> Joints { get; } = [];

    private BodyType SolverType => Kind switch
    {
        _ when Constraints == BodyConstraints.All => BodyType.Static,
        BodyKind.Dynamic => BodyType.Dynamic,
        BodyKind.Kinematic => BodyType.Kinematic,
        _ => BodyType.Static,
    };

    /// <summary>The pose of this body's transform or one below it in the solver body's frame, which has no scale.</summary>
    internal Pose ToFrame(Transform part) => part == Transform
        ? Pose.Identity with { Scale = part.Scale }
        : (Transform.WorldPose with { Scale = Vector2.One }).ToLocal(part.WorldPose);

    /// <summary>It carries a wheel, or is one.</summary>
    internal bool HasWheel()
    {
        for (var edge = Solid.JointList; edge is not null; edge = edge.Next)
        {
            if (edge.Joint.Tag is WheelJoint)
                return true;
        }

        return false;
    }

    internal bool IsJoinedWithoutContact(Body? other)
    {
        for (var edge = Solid.JointList; edge is not null && other is not null; edge = edge.Next)
        {
            if (edge.Other == other.Solid && !edge.Joint.CollideConnected)
                return true;
        }

        return false;
    }

    /// <summary>Asks for a <see cref="Weigh"/>, once all colliders are in place.</summary>
    internal void InvalidateMass()
    {
        if (!awaitsWeighing)
            Simulation.Unweighed.Enqueue(this);
        awaitsWeighing = true;
    }

    /// <summary>Spreads the mass evenly over the solid colliders.</summary>
    internal void Weigh()
    {
        awaitsWeighing = false;
        if (!IsLive)
            return;

        spread = default;
        for (var i = 0; i < Solid.FixtureList.Count; i++)
        {
            if (Solid.FixtureList[i].Tag is Piece { Collider.IsTrigger: false } piece)
                spread += piece.Shape.Moments;
        }

        ApplyMass();
        Pin();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        InvalidateParts();
    }

    protected override void OnDisable()
    {
        Leave();
        Stop();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Leave();
        if (Solid.World is not null)
            Simulation.World.Remove(Solid);
        InvalidateParts();
        foreach (var joint in Joints)
        {
            if (joint.ConnectedBody == this)
                joint.Destroy();
        }
    }

    private protected override void OnTransformChanged(TransformChange change)
    {
        if ((change & TransformChange.Place) == 0)
            return;

        wasMoved = true;
        Invalidate();
    }

    private protected override void Sync()
    {
        if (!IsRunning || !Simulated)
        {
            if (IsLive)
                Stop();
            Leave();
            return;
        }

        if (!IsLive)
            Enter();

        if (wasMoved)
        {
            wasMoved = false;
            Solid.Teleport(Position, Rotation);
            InvalidateJoints();
        }

        Solid.BodyType = SolverType;
        Solid.FixedRotation = !CanTurn;
        Solid.IsBullet = IsContinuous;
        Solid.LinearDamping = LinearDamping;
        Solid.AngularDamping = AngularDamping;
        Solid.Awake = true;
        StepsAtRest = 0;
        InvalidateMass();
    }

    private void ApplyMass()
    {
        var inertia = InertiaScale * (spread.Area > 0 ? spread.InertiaPerMass : ShapelessInertia);

        // The library takes inertia about the origin, so the centre is moved there while it is set.
        Solid.LocalCenter = default;
        Solid.Mass = Mass;
        Solid.Inertia = Mass * MathF.Max(inertia, isTurning ? LeastTurningInertia : LeastInertia);
        Solid.LocalCenter = spread.Centre.ToSolver();
    }

    private void Enter()
    {
        Solid.Tag = this;
        if (Solid.World is null)
            Simulation.World.Add(Solid);
        Solid.Enabled = true;
        Transform.IsSolverDriven = true;
        wasMoved = true;
        InvalidateParts();
    }

    private void Leave()
    {
        if (!IsLive)
            return;

        foreach (var joint in Joints)
            joint.Unlink();
        InvalidateJoints();

        while (Solid.FixtureList.Count > 0)
            Piece.ColliderOf(Solid.FixtureList[0]).Detach();
        if (pin is not null)
            Simulation.World.Remove(pin);
        pin = null;

        // Parked rather than taken out: the library finds a body to take out by searching its whole list, which in a
        // battle, where every bullet that hits goes back to its pool, costs more the more there is.
        Solid.Enabled = false;
        Transform.IsSolverDriven = false;
    }

    private void InvalidateJoints()
    {
        foreach (var joint in Joints)
            joint.Invalidate();
    }

    private void InvalidateParts()
    {
        Claim(Transform);

        void Claim(Transform part)
        {
            var components = part.Object.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is PhysicsComponent component and not Body)
                    component.Invalidate();
            }

            for (var i = 0; i < part.Children.Count; i++)
            {
                if (part.Children[i].Object.Get<Body>() is null)
                    Claim(part.Children[i]);
            }
        }
    }

    // The library cannot freeze a position, so the centre is tied to the world: to a point, or to a rail along the free axis.
    private void Pin()
    {
        if (pin is not null)
            Simulation.World.Remove(pin);
        pin = null;

        var freeAxis = Allowed(Vector2.One);
        if (Solid.BodyType != BodyType.Dynamic || freeAxis == Vector2.One)
            return;

        pin = freeAxis == Vector2.Zero
            ? new Library.RevoluteJoint(Simulation.Ground, Solid, Solid.WorldCenter, useWorldCoordinates: true)
            : new Library.WheelJoint(Simulation.Ground, Solid, Solid.WorldCenter, freeAxis.ToSolver(), true) { Frequency = 0 };
        Simulation.World.Add(pin);
    }
}
