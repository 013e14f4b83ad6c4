namespace Flopkin.Content.Vehicles;

/// <summary>Lets a driven vehicle rear up but not loop over, and rolls one that lies on its back onto its wheels.</summary>
internal sealed class WheelieBar(DrivingController controls, Body hull) : Component
{
    // Steeper than any ramp.
    private const float FreeTilt = 28;
    private const float Stiffness = 8, TopSpin = 220, Grip = 0.7f;

    protected override void OnPhysicsStep()
    {
        var excess = hull.Rotation - Math.Clamp(hull.Rotation, -FreeTilt, FreeTilt);
        if (controls.IsMoving && excess != 0)
            hull.AngularVelocity = float.Lerp(hull.AngularVelocity, Math.Clamp(-excess * Stiffness, -TopSpin, TopSpin), Grip);
    }
}
