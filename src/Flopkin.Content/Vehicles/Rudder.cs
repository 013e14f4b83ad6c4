namespace Flopkin.Content.Vehicles;

/// <summary>Steers a flyer sideways while it is switched on, leaning into its way.</summary>
internal sealed class Rudder(DrivingController controls, Balance keeper, float lean, float topSpeed) : Component
{
    private const float Acceleration = 9;

    private float wanted, speed, lastX;

    public void Steer(DataFloatEvent command) => wanted = command.data;

    public void Centre() => wanted = 0;

    protected override void OnPhysicsStep()
    {
        // Hovering overwrites the body's velocity, so only the way that it made tells that a wall has stopped it.
        speed = Math.Clamp((Transform.Position.X - lastX) / Time.PhysicsStep, MathF.Min(speed, 0), MathF.Max(speed, 0));
        lastX = Transform.Position.X;
        if (!controls.IsActive)
            return;

        speed = Maths.MoveTowards(speed, wanted, Acceleration * Time.PhysicsStep);
        keeper.restingAngle = -lean * speed / topSpeed;
        keeper.Enabled = true;
        keeper.rb.Velocity = keeper.rb.Velocity with { X = speed };
    }
}
