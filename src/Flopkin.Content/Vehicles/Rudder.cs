namespace Flopkin.Content.Vehicles;

/// <summary>Steers a flyer sideways while it is switched on, leaning into its way.</summary>
internal sealed class Rudder(DrivingController controls, Balance keeper, float leanPerSpeed) : Component
{
    private const float Acceleration = 7;

    private float wanted, speed;

    public void Steer(DataFloatEvent command) => wanted = command.data;

    public void Centre() => wanted = 0;

    protected override void OnPhysicsStep()
    {
        speed = controls.IsActive ? Maths.MoveTowards(speed, wanted, Acceleration * Time.PhysicsStep) : 0;
        keeper.restingAngle = -speed * leanPerSpeed;
        if (speed == 0)
            return;

        keeper.Enabled = true;
        keeper.rb.Velocity = keeper.rb.Velocity with { X = speed };
    }
}
