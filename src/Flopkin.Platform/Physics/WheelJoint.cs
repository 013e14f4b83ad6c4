using Library = nkast.Aether.Physics2D.Dynamics.Joints;

namespace Flopkin.Platform.Physics;

/// <summary>A sprung axle. It goes on the chassis, with the wheel as its connected body and its anchor at the wheel's centre.</summary>
public sealed class WheelJoint : AxleJoint
{
    /// <summary>The direction in which the wheel gives, in the chassis' own space.</summary>
    public float SuspensionAngle { get; set => Set(ref field, value); } = 90;

    /// <summary>The spring's swings a second under the wheel's own mass: a chassis much heavier than its wheels needs more.</summary>
    public float Frequency { get; set => Set(ref field, value, least: 0.1f); } = 6;

    /// <summary>0 swings for ever; 1 only just does not swing.</summary>
    public float DampingRatio { get; set => Set(ref field, value, least: 0); } = 0.7f;

    private protected override SolverJoint Create(SolverBody own, SolverBody other) =>
        new Library.WheelJoint(own, other, SolverVector.Zero, Vector2.UnitY.ToSolver());

    private protected override void Configure(SolverJoint joint, Body own)
    {
        var axle = (Library.WheelJoint)joint;
        (axle.LocalAnchorA, axle.LocalAnchorB) = (SolverAnchor(own), SolverConnectedAnchor);
        axle.Axis = Transform.ToWorldDirection(Angles.ToDirection(SuspensionAngle)).ToSolver();
        (axle.Frequency, axle.DampingRatio) = (Frequency, DampingRatio);
        (axle.MotorEnabled, axle.MotorSpeed, axle.MaxMotorTorque) = (UseMotor, float.DegreesToRadians(MotorSpeed), MaxMotorTorque);
    }
}
