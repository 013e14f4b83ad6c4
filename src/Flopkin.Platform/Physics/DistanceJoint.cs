using Library = nkast.Aether.Physics2D.Dynamics.Joints;

namespace Flopkin.Platform.Physics;

/// <summary>Keeps its anchors a distance apart, like a rod. Unless they are set, they are the two origins.</summary>
public class DistanceJoint : AnchoredJoint
{
    private const float LeastDistance = 0.005f;

    private float distance = 1;
    private float measuredSize = 1;

    public DistanceJoint() => AutoConnectedAnchor = false;

    /// <summary>Takes the distance that the anchors have when connected, and resizes it with the joint's object.</summary>
    public bool AutoDistance
    {
        get;
        set
        {
            if (Set(ref field, value))
                MeasureAgain();
        }
    } = true;

    /// <summary>In world units. Setting it turns <see cref="AutoDistance"/> off.</summary>
    public float Distance
    {
        get => AutoDistance && measuredSize > 0 ? distance * Size / measuredSize : distance;
        set
        {
            AutoDistance = false;
            Set(ref distance, value, LeastDistance);
        }
    }

    private float Size => MathF.Abs(Transform.Scale.Y);

    private protected override void Measure(Body own)
    {
        base.Measure(own);
        if (AutoDistance)
            (distance, measuredSize) = (Vector2.Distance(Transform.ToWorld(Anchor), ConnectedPose.ToWorld(ConnectedAnchor)), Size);
    }

    private protected override SolverJoint Create(SolverBody own, SolverBody other) =>
        new Library.DistanceJoint(other, own, default, default);

    private protected override void Configure(SolverJoint joint, Body own)
    {
        var rod = (Library.DistanceJoint)joint;
        (rod.LocalAnchorA, rod.LocalAnchorB) = (SolverConnectedAnchor, SolverAnchor(own));
        rod.Length = MathF.Max(Distance, LeastDistance);
    }
}
