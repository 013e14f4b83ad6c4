namespace Flopkin.Content.Vehicles;

/// <summary>Flies the launcher's missile: straight up, and then over and down on the nearest figure, or on the ground ahead.</summary>
internal sealed class Guidance(Body missile, SeatDrive crew)
{
    private const float Thrust = 12, TopSpeed = 11;
    private const float SecondsOfClimb = 0.6f;

    // Degrees a second, for each second of flight: it turns ever tighter, so that it cannot circle its target.
    private const float Agility = 150;

    private static readonly Vector2 BlindAim = new(15, -4);

    private Vector2? blindAim;
    private float age;

    /// <summary>One frame of flight.</summary>
    public void Fly()
    {
        blindAim ??= missile.Position + BlindAim * missile.Transform.Scale;
        age += Time.Delta;

        var nose = missile.Transform.ToWorldDirection(Vector2.UnitX);
        var aim = SeatDrive.NearestStranger(crew, missile.Position)?.PosMain ?? blindAim.Value;
        var turn = Angles.ShortestTurn(Angles.FromDirection(nose), Angles.FromDirection(aim - missile.CentreOfMass));
        var most = age < SecondsOfClimb ? 0 : Agility * age;
        missile.AngularVelocity = Math.Clamp(turn / Time.PhysicsStep, -most, most);
        missile.Velocity = nose * MathF.Min(Thrust * age, TopSpeed);
    }
}
