namespace Flopkin.Game.Objects.Vehicles;

/// <summary>The motors of a vehicle's wheels.</summary>
public sealed class LandVehicle : Component
{
    private const float Torque = 10_000;

    public readonly List<WheelJoint> wheelJoint2s = [];

    /// <summary>Degrees a second, for <see cref="SetMove()"/>.</summary>
    public float SpeedActive = 3000;

    /// <summary>Every wheel joint beside the first listed one is driven too.</summary>
    public bool IsActiveAllWheel;

    public ImpactSoundType itemImpactSound = ImpactSoundType.PLASTIC;

    public void SetMove(DataFloatEvent value) => Command(-value.data, logged: -value.data);

    public void SetMove() => Command(-SpeedActive, logged: SpeedActive);

    /// <summary>Anticlockwise, so a negative speed drives to the right.</summary>
    public void SetMove(float Speed)
    {
        wheelJoint2s.Prune();
        foreach (var wheel in wheelJoint2s)
            (wheel.UseMotor, wheel.MotorSpeed, wheel.MaxMotorTorque) = (true, Speed, Torque);
    }

    /// <summary>The wheels roll freely.</summary>
    public void UnMove()
    {
        foreach (var wheel in wheelJoint2s)
            wheel.OrNull()?.UseMotor = false;
    }

    protected override void OnStart()
    {
        if (IsActiveAllWheel && wheelJoint2s is [var first, ..])
        {
            var beside = first.Object.GetAllInChildren<WheelJoint>().Where(wheel => wheel.Object == first.Object);
            wheelJoint2s.AddRange([.. beside.Except(wheelJoint2s)]);
        }

        foreach (var wheel in wheelJoint2s)
            wheel.ConnectedBody?.Object.Add<ItemImpactSound>().Init(itemImpactSound);
    }

    private void Command(float speed, float logged)
    {
        // A held pedal commands in every frame.
        if (wheelJoint2s.Count > 0 && Log.KeepsDebug)
            Log.Debug($"ControllMove: {logged}");
        SetMove(speed);
    }
}
