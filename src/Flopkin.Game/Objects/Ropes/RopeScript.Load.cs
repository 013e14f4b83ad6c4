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

    private TetherJoint? tether;

    /// <summary>A taut rope lifted the load, which still rises.</summary>
    private bool isFlung;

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

        // A finger may carry the load as high as it likes.
        isFlung = relative.Y > LiftingSpeed && (isFlung || isTaut);
        if (isFlung && !IsHeld(load))
            StopBelow(upper, load, -apart.Y, relative);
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
    /// Takes a change of relative velocity out of the load and its holder, in inverse proportion to their masses. A holder that
    /// cannot move, or that a finger holds, takes none.
    /// </summary>
    private static void Share(Body upper, Body load, Vector2 change)
    {
        var isFixed = upper.Kind != BodyKind.Dynamic || (upper.Constraints & BodyConstraints.Position) != 0 || IsHeld(upper);
        var impulse = change * (isFixed ? load.Mass : load.Mass * upper.Mass / (load.Mass + upper.Mass));
        load.AddImpulse(-impulse);
        upper.AddImpulse(impulse);
    }
}
