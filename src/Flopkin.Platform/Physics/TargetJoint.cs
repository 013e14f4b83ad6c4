using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Flopkin.Platform.Physics;

/// <summary>Pulls a point of its body to a point of the world by a spring, as a finger does. It has no second body.</summary>
public sealed class TargetJoint : Joint
{
    private Vector2 target;
    private bool hasTarget;

    /// <summary>In the space of the joint's own object.</summary>
    public Vector2 Anchor
    {
        get;
        set
        {
            if (Set(ref field, value))
                MeasureAgain();
        }
    }

    /// <summary>In the world. Until it is set, the joint holds the anchor where it is.</summary>
    public Vector2 Target
    {
        get => target;
        set
        {
            hasTarget |= value.IsFinite();
            Set(ref target, value);
        }
    }

    public float MaxForce { get; set => Set(ref field, value, least: 0); } = 1000;

    /// <summary>The spring's swings a second under the body's own mass; what hangs from the body makes it softer.</summary>
    public float Frequency { get; set => Set(ref field, value, least: 0.1f); } = 5;

    /// <summary>0 swings for ever; 1 only just does not swing.</summary>
    public float DampingRatio { get; set => Set(ref field, value, least: 0); } = 1;

    private protected override void Measure(Body own)
    {
        if (!hasTarget)
            target = Transform.ToWorld(Anchor);
    }

    private protected override SolverJoint Create(SolverBody own, SolverBody other) => new FixedMouseJoint(own, default);

    private protected override void Configure(SolverJoint joint, Body own)
    {
        var spring = (FixedMouseJoint)joint;
        (spring.LocalAnchorA, spring.WorldAnchorB) = (own.ToFrame(Transform).ToWorld(Anchor).ToSolver(), target.ToSolver());
        (spring.MaxForce, spring.Frequency, spring.DampingRatio) = (MaxForce, Frequency, DampingRatio);
    }
}
