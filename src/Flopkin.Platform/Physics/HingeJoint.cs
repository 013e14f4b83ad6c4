using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Flopkin.Platform.Physics;

/// <summary>
/// Pins its body (the child) to the connected one (the parent) and lets it turn. Angles are the child's world rotation minus the
/// parent's, anticlockwise, with 0 at the pose as first built. A mirror keeps that pose at 0 but does not touch the limits: a
/// knee limited to (-90, 0) must be given (0, 90) when its figure turns round.
/// </summary>
public sealed class HingeJoint : AxleJoint
{
    public bool UseLimits { get; set => Set(ref field, value); }

    /// <summary>The two limits may be given in either order; equal ones lock the hinge.</summary>
    public float LowerLimit { get; set => Set(ref field, value); }

    public float UpperLimit { get; set => Set(ref field, value); }

    /// <summary>Puts 0 where both bodies have the same rotation, for a hinge that is built bent.</summary>
    public bool IsZeroWhenAligned { get; init; }

    /// <summary>The present angle, within half a turn of the middle of the limits.</summary>
    public float Angle => Middle + Angles.ShortestTurn(Middle, RelativeRotation - Zero);

    private float Zero => IsZeroWhenAligned ? 0 : RestRotation;

    private float Middle => UseLimits ? (LowerLimit + UpperLimit) / 2 : 0;

    /// <summary>Leaves <see cref="UseLimits"/> as it is.</summary>
    public void SetLimits(float lower, float upper) => (LowerLimit, UpperLimit) = (lower, upper);

    private protected override SolverJoint Create(SolverBody own, SolverBody other) => new RevoluteJoint(other, own, SolverVector.Zero);

    private protected override void Configure(SolverJoint joint, Body own)
    {
        var hinge = (RevoluteJoint)joint;
        (hinge.LocalAnchorA, hinge.LocalAnchorB) = (SolverConnectedAnchor, SolverAnchor(own));
        hinge.ReferenceAngle = Reference(hinge, Zero, Middle);
        hinge.LimitEnabled = UseLimits;
        var (lower, upper) = (float.DegreesToRadians(LowerLimit), float.DegreesToRadians(UpperLimit));
        hinge.SetLimits(MathF.Min(lower, upper), MathF.Max(lower, upper));
        (hinge.MotorEnabled, hinge.MotorSpeed, hinge.MaxMotorTorque) = (UseMotor, float.DegreesToRadians(MotorSpeed), MaxMotorTorque);
    }
}
