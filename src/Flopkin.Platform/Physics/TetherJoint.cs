using Library = nkast.Aether.Physics2D.Dynamics.Joints;

namespace Flopkin.Platform.Physics;

/// <summary>Lets its anchors come as close as they like, but no further apart than a length. Unless set, they are the origins.</summary>
public sealed class TetherJoint : AnchoredJoint
{
    private const float LeastLength = 0.005f;

    public TetherJoint() => AutoConnectedAnchor = false;

    /// <summary>In world units.</summary>
    public float Length { get; set => Set(ref field, value, LeastLength); } = 1;

    private protected override SolverJoint Create(SolverBody own, SolverBody other) => new Library.RopeJoint(other, own, default, default);

    private protected override void Configure(SolverJoint joint, Body own)
    {
        var tether = (Library.RopeJoint)joint;
        (tether.LocalAnchorA, tether.LocalAnchorB, tether.MaxLength) = (SolverConnectedAnchor, SolverAnchor(own), Length);
    }
}
