using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Flopkin.Platform.Physics;

/// <summary>Welds the two anchors together, at the angle that the bodies have to each other when they are connected.</summary>
public sealed class FixedJoint : AnchoredJoint
{
    private protected override SolverJoint Create(SolverBody own, SolverBody other) => new WeldJoint(other, own, default, default);

    private protected override void Configure(SolverJoint joint, Body own)
    {
        var weld = (WeldJoint)joint;
        (weld.LocalAnchorA, weld.LocalAnchorB) = (SolverConnectedAnchor, SolverAnchor(own));
        weld.ReferenceAngle = Reference(weld, RestRotation);
    }
}
