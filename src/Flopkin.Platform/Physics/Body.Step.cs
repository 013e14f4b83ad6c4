using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;

namespace Flopkin.Platform.Physics;

// Handing the body's motion to the solver, and taking the outcome back.
public sealed partial class Body
{
    private Vector2 force;
    private float torque;
    private Vector2? moveGoal;
    private float? turnGoal;
    private float angleBeforeStep;

    /// <summary>The steps for which it has been awake, left alone and as good as still.</summary>
    internal int StepsAtRest { get; private set; }

    /// <summary>The step in which the search for resting islands last came by.</summary>
    internal int LastRestCheck { get; set; }

    /// <summary>How far the last step moved it.</summary>
    internal Vector2 Travel { get; private set; }

    internal Frame FrameBeforeStep { get; private set; }

    /// <summary>The radians that the solver has turned it since the step began.</summary>
    internal float TurnInStep => Solid.Rotation - angleBeforeStep;

    internal void BeginStep(Vector2 gravity)
    {
        if (isTurning != turnGoal.HasValue)
        {
            isTurning = !isTurning;
            ApplyMass();
        }

        FrameBeforeStep = Frame.Of(Solid);
        angleBeforeStep = Solid.Rotation;

        var velocity = moveGoal is { } place ? (place - FrameBeforeStep.Origin) / Time.PhysicsStep : Velocity;
        var spin = turnGoal is { } angle ? Angles.ShortestTurn(Rotation, angle) / Time.PhysicsStep : AngularVelocity;
        Solid.LinearVelocity = Allowed(velocity).ToSolver();
        Solid.AngularVelocity = CanTurn ? float.DegreesToRadians(spin) : 0;
        VelocityBeforeStep = Solid.LinearVelocity.FromSolver();

        // The library's gravity is all or nothing. Any other share is a force, which must not wake a resting body.
        var gravityScale = moveGoal is null ? GravityScale : 0;
        Solid.IgnoreGravity = gravityScale != 1;
        if (Solid.IgnoreGravity && Solid.Awake)
            force += gravity * (gravityScale * Mass);

        if (force != Vector2.Zero)
            Solid.ApplyForce(force.ToSolver(), Solid.WorldCenter);
        if (torque != 0)
            Solid.ApplyTorque(torque);
    }

    internal void EndStep(Timeline timeline)
    {
        var isLeftAlone = moveGoal is null && turnGoal is null && force == Vector2.Zero && torque == 0;
        StepsAtRest = isLeftAlone && Solid.Awake && IsStill ? StepsAtRest + 1 : 0;
        if (moveGoal is null)
            Velocity = Solid.LinearVelocity.FromSolver();
        if (turnGoal is null || Solid.BodyType == BodyType.Dynamic)
            AngularVelocity = float.RadiansToDegrees(Solid.AngularVelocity);
        DropOrders();

        var position = Solid.Position.FromSolver();
        Travel = position - FrameBeforeStep.Origin;
        if (Travel != Vector2.Zero || TurnInStep != 0)
            Transform.SetFromSolver(position, Angles.ShortestTurn(0, float.RadiansToDegrees(Solid.Rotation)), timeline);
    }

    /// <summary>
    /// Sends it to sleep with its group. The solver forgets its motion, and so must this: the next step hands the body's
    /// velocity back to the solver, and any that is left, however slight, wakes it again.
    /// </summary>
    internal void FallAsleep()
    {
        Solid.Awake = false;
        Velocity = Vector2.Zero;
        AngularVelocity = 0;
    }

    // The library's own measure of a body that may sleep.
    private bool IsStill =>
        Solid.LinearVelocity.LengthSquared() <= Settings.LinearSleepTolerance * Settings.LinearSleepTolerance
        && Solid.AngularVelocity * Solid.AngularVelocity <= Settings.AngularSleepTolerance * Settings.AngularSleepTolerance;

    private void Stop()
    {
        Velocity = VelocityBeforeStep = Travel = Vector2.Zero;
        AngularVelocity = StepsAtRest = 0;
        DropOrders();
    }

    private void DropOrders()
    {
        force = Vector2.Zero;
        torque = 0;
        moveGoal = null;
        turnGoal = null;
    }
}
