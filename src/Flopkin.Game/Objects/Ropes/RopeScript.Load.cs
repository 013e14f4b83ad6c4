namespace Flopkin.Game.Objects.Ropes;

// How the load at a rope's end moves against what it hangs from. Both are worked on with equal and opposite impulses that never
// exceed what stops their relative motion, so the rope only ever takes energy out.
public partial class RopeScript
{
    // Nearer than this share of its length, the rope is slack.
    private const float TautShare = 0.97f;

    // The share of a taut rope's swing that it loses per second, as a loaded rope does by its give and the air.
    private const float SwingDamping = 0.5f;

    // Slower than this, a load on a taut rope is only hanging, not being lifted.
    private const float LiftingSpeed = 0.05f;

    // Upward speed that a slack load and the nodes flying with it gain together beyond what gravity leaves them, step after
    // step, is something else's push: a rocket, a fan, a blast. The load alone gains whenever the nodes catch it up.
    private const float PushedGain = 0.1f;
    private const int PushedSteps = 3;

    private TetherJoint? tether;

    /// <summary>A taut rope lifted the load, which still rises.</summary>
    private bool isFlung;

    /// <summary>The load of the last step, and the upward speed that gravity alone would leave it and the nodes in this one.</summary>
    private (Body? Load, float Rise) coasting;

    private int pushedSteps;

    protected override void OnPhysicsStep()
    {
        if (tether.OrNull() is not { Enabled: true } rope || node is not [var end, .., var begin] || !end.Exists() || !begin.Exists())
            return;

        var (upper, load) = begin.Position.Y >= end.Position.Y ? (begin, end) : (end, begin);
        var apart = load.Position - upper.Position;
        var relative = load.Velocity - upper.Velocity;
        var isTaut = apart.Length() >= rope.Length * TautShare;
        if (isTaut)
            DampSwing(upper, load, apart, relative);

        // A finger may carry the load as high as it likes, and so may a rocket or a blast once the rope has gone slack.
        var isGaining = !isTaut && coasting.Load == load && RiseBelow(upper) > coasting.Rise + PushedGain;
        pushedSteps = isGaining ? pushedSteps + 1 : 0;
        isFlung = pushedSteps < PushedSteps && relative.Y > LiftingSpeed && (isFlung || isTaut);
        if (isFlung && !IsHeld(load))
            StopBelow(upper, load, -apart.Y, relative);
        coasting = (load, RiseBelow(upper) + PhysicsWorld.Gravity.Y * load.GravityScale * Time.PhysicsStep);
    }

    /// <summary>The upward speed of the load and the nodes together.</summary>
    private float RiseBelow(Body upper)
    {
        var (momentum, mass) = (0f, 0f);
        foreach (var body in node)
        {
            if (body != upper && body.Exists())
                (momentum, mass) = (momentum + body.Velocity.Y * body.Mass, mass + body.Mass);
        }

        return momentum / mass;
    }

    /// <summary>Slows the load's motion across the rope.</summary>
    private static void DampSwing(Body upper, Body load, Vector2 apart, Vector2 relative)
    {
        var along = apart.Normalized();
        var across = relative - along * Vector2.Dot(relative, along);
        Share(upper, load, across * MathF.Min(SwingDamping * Time.PhysicsStep, 1));
    }

    /// <summary>
    /// A load that the rope swung or flung upwards rises no higher than the point it hangs from, whether the rope stays taut and
    /// carries it round or goes slack: against that point, it keeps only as much speed as gravity takes away on the way up.
    /// </summary>
    private static void StopBelow(Body upper, Body load, float depth, Vector2 relative)
    {
        var fall = -PhysicsWorld.Gravity.Y * load.GravityScale;
        var (speed, most) = (relative.Length(), MathF.Sqrt(2 * MathF.Max(fall * depth, 0)));
        if (fall > 0 && speed > most)
            Share(upper, load, relative * (1 - most / speed));
    }

    private static bool IsHeld(Body body) => body.Get<TargetJoint>() is { Enabled: true };

    /// <summary>
    /// Takes a change of relative velocity out of the load and its holder, in inverse proportion to their masses, along each axis
    /// apart. One that cannot move that way, or that a finger holds, takes none, and the other all of it: pushing a held or
    /// pinned end as well would undo more than the change, and fling the two apart.
    /// </summary>
    private static void Share(Body upper, Body load, Vector2 change)
    {
        var (loadGives, upperGives) = (Give(load), Give(upper));
        var impulse = new Vector2(Split(change.X, loadGives.X, upperGives.X), Split(change.Y, loadGives.Y, upperGives.Y));
        load.AddImpulse(-impulse);
        upper.AddImpulse(impulse);

        static float Split(float change, float loadGives, float upperGives) =>
            loadGives + upperGives > 0 ? change / (loadGives + upperGives) : 0;
    }

    /// <summary>How much a unit of impulse changes the body's velocity along each axis.</summary>
    private static Vector2 Give(Body body)
    {
        if (body.Kind != BodyKind.Dynamic || !body.Simulated || IsHeld(body))
            return Vector2.Zero;

        var constraints = body.Constraints;
        return new Vector2((constraints & BodyConstraints.X) == 0 ? 1 / body.Mass : 0, (constraints & BodyConstraints.Y) == 0 ? 1 / body.Mass : 0);
    }
}
