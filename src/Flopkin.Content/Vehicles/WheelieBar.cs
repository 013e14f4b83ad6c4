namespace Flopkin.Content.Vehicles;

/// <summary>Lets a driven vehicle rear up but not loop over, as the full torque of its motors would make it do.</summary>
internal sealed class WheelieBar(DrivingController controls, Body hull) : Component
{
    // Steeper than any ramp.
    private const float FreeTilt = 28;

    // From here on it has been overturned by something else, and stays so.
    private const float Overturned = 80;
    private const float Stiffness = 8, TopSpin = 220, Grip = 0.7f;

    protected override void OnPhysicsStep()
    {
        var excess = hull.Rotation - Math.Clamp(hull.Rotation, -FreeTilt, FreeTilt);
        if (controls.IsMoving && excess != 0 && MathF.Abs(hull.Rotation) < Overturned)
            hull.AngularVelocity = float.Lerp(hull.AngularVelocity, Math.Clamp(-excess * Stiffness, -TopSpin, TopSpin), Grip);
    }
}
