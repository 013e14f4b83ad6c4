namespace Flopkin.Game.CarMode;

/// <summary>Turns the pedals into motor speed, and burns fuel for it.</summary>
public sealed class CarController : Component
{
    public const float MotorTorque = 10_000;

    // Throttle gained or lost in a frame.
    private const float GasStep = 0.009f;
    private const float BrakeStep = 0.0005f;

    // Braking turns into reversing at the first, and then jumps to the second.
    private const float ReverseThreshold = -0.25f;
    private const float ReverseThrottle = -0.5f;

    public required WheelJoint frontTire;
    public required WheelJoint backTire;

    /// <summary>The motors' speed at full throttle; negative, since a wheel drives right by turning clockwise.</summary>
    public float speed;

    /// <summary>Tanks a second at full throttle.</summary>
    public float fuelConsumption = 0.1f;

    /// <summary>Holds the vehicle still once the run has ended.</summary>
    public bool moveStop;

    /// <summary>The throttle, from -0.5 to 1.</summary>
    public float movement { get; private set; }

    public float moveSpeed => movement * speed;

    public float Fuel { get; set; } = 1;

    public Vector2 StartPos { get; set; }

    private static CarModeManager Manager => CarModeManager.Instance;

    protected override void OnFrame()
    {
        if (Manager.GasBtnPressed)
            movement = MathF.Min(movement + GasStep, 1);
        else if (Manager.BrakeBtnPressed)
            movement = movement - BrakeStep < ReverseThreshold ? ReverseThrottle : movement - BrakeStep;
        else
            movement = 0;

        Manager.FuelConsume();
    }

    protected override void OnPhysicsStep()
    {
        if (Transform.Position.X < StartPos.X)
            Transform.Position = Transform.Position with { X = StartPos.X };

        Drive(frontTire);
        Drive(backTire);
        if (Manager.isDie && moveStop)
            Require<Body>().Velocity = Vector2.Zero;

        Fuel -= Time.Delta * fuelConsumption * MathF.Abs(movement);
    }

    private void Drive(WheelJoint tire) =>
        (tire.UseMotor, tire.MotorSpeed, tire.MaxMotorTorque) = (moveSpeed != 0 && Fuel > 0, moveSpeed, MotorTorque);
}
