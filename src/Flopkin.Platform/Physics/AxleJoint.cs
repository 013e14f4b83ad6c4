namespace Flopkin.Platform.Physics;

/// <summary>A joint about which a body turns, freely or by a motor.</summary>
public abstract class AxleJoint : AnchoredJoint
{
    private protected AxleJoint()
    {
    }

    public bool UseMotor { get; set => Set(ref field, value); }

    /// <summary>Degrees a second, anticlockwise in the world whether mirrored or not: a wheel drives right at a negative speed.</summary>
    public float MotorSpeed { get; set => Set(ref field, value); }

    public float MaxMotorTorque { get; set => Set(ref field, value, least: 0); } = 10_000;
}
