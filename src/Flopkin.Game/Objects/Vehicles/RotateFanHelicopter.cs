namespace Flopkin.Game.Objects.Vehicles;

/// <summary>Spins a rotor about its upright axis, a frame's worth at each call.</summary>
public sealed class RotateFanHelicopter : Component
{
    public required Transform Fan;

    /// <summary>Degrees a second.</summary>
    public float Speed;

    public void OnActive() => Fan.TurnY = Maths.Wrap(Fan.TurnY + Speed * Time.Delta, 360);
}
