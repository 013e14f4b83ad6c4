namespace Flopkin.Platform.Physics;

/// <summary>
/// Lets physics move an object. The colliders on it and below it, down to the next body, are its shape. Moving, mirroring or
/// resizing the transform from code carries the body along and keeps its mass and velocity; a parent that is moved by physics
/// does not. Deactivation stops it dead. Nothing moves faster than 100 units a second.
/// </summary>
public sealed partial class Body : PhysicsComponent
{
    private const float LeastMass = 1e-4f;

    public BodyKind Kind { get; set => Set(ref field, value); }

    /// <summary>In kilograms, whatever the size. Inertia follows from it and from the solid colliders.</summary>
    public float Mass { get; set => Set(ref field, value, LeastMass); } = 1;

    /// <summary>Makes it so many times harder to turn than its shape would.</summary>
    public float InertiaScale { get; set => Set(ref field, value, least: 0.01f); } = 1;

    public float GravityScale { get; set => Set(ref field, value); } = 1;

    /// <summary>The share of its velocity that the body loses, per second.</summary>
    public float LinearDamping { get; set => Set(ref field, value, least: 0); }

    public float AngularDamping { get; set => Set(ref field, value, least: 0); } = 0.05f;

    /// <summary>Freezing ends the motion that it forbids. A body frozen in every way acts as a static one.</summary>
    public BodyConstraints Constraints
    {
        get;
        set
        {
            Set(ref field, value);
            Velocity = Allowed(Velocity);
            if (!CanTurn)
                AngularVelocity = 0;
        }
    }

    /// <summary>Off takes the body, its colliders and its joints out of the world; it then follows its parent like any object.</summary>
    public bool Simulated { get; set => Set(ref field, value); } = true;

    /// <summary>Keeps a fast solid body from passing through dynamic ones. Static things and triggers never need it.</summary>
    public bool IsContinuous { get; set => Set(ref field, value); }

    public Vector2 Position => Transform.Position;

    /// <summary>Physics leaves it between -180 and 180.</summary>
    public float Rotation => Transform.Rotation;

    /// <summary>Of the centre of mass.</summary>
    public Vector2 Velocity { get; set => field = value.IsFinite() ? value : field; }

    /// <summary>Degrees a second, anticlockwise, mirrored or not.</summary>
    public float AngularVelocity { get; set => field = float.IsFinite(value) ? value : field; }

    /// <summary>The velocity with which it went into the last step: in a contact callback, that of the impact.</summary>
    public Vector2 VelocityBeforeStep { get; private set; }

    /// <summary>In the world.</summary>
    public Vector2 CentreOfMass
    {
        get
        {
            Simulation.Sync();
            return IsLive ? Solid.WorldCenter.FromSolver() : Position;
        }
    }

    private bool CanTurn => (Constraints & BodyConstraints.Rotation) == 0;

    private bool TakesForces => Simulated && Kind == BodyKind.Dynamic;

    /// <summary>Pushes the centre of mass.</summary>
    public void AddForce(Vector2 amount, ForceMode mode = ForceMode.Force)
    {
        if (!TakesForces || !amount.IsFinite())
            return;

        if (mode == ForceMode.Impulse)
            Velocity += Allowed(amount) / Mass;
        else
            force += amount;
    }

    public void AddImpulse(Vector2 impulse) => AddForce(impulse, ForceMode.Impulse);

    /// <summary>Pushes at a point of the world, which also turns the body.</summary>
    public void AddForceAt(Vector2 amount, Vector2 point, ForceMode mode = ForceMode.Force)
    {
        AddForce(amount, mode);
        AddTorque(SolverMaths.Cross(point - CentreOfMass, amount), mode);
    }

    /// <summary>Anticlockwise. In either mode it shows in <see cref="AngularVelocity"/> after the next step.</summary>
    public void AddTorque(float amount, ForceMode mode = ForceMode.Force)
    {
        if (TakesForces && float.IsFinite(amount))
            torque += mode == ForceMode.Impulse ? amount / Time.PhysicsStep : amount;
    }

    /// <summary>
    /// Gives the body, for the next step, the angular velocity that takes it to a world rotation by the shorter way. Joints and
    /// contacts can hold a dynamic body back: a heavier one turns more firmly, a smaller one no less so. The last call counts.
    /// </summary>
    public void TurnTo(float rotation)
    {
        if (Simulated && float.IsFinite(rotation))
            turnGoal = rotation;
    }

    /// <summary>Likewise for a world position; after the step the body has its former velocity again.</summary>
    public void MoveTo(Vector2 position)
    {
        if (Simulated && position.IsFinite())
            moveGoal = position;
    }

    private Vector2 Allowed(Vector2 motion) => new(
        (Constraints & BodyConstraints.X) == 0 ? motion.X : 0,
        (Constraints & BodyConstraints.Y) == 0 ? motion.Y : 0);
}
