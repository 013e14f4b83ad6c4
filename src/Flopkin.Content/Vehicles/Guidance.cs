namespace Flopkin.Content.Vehicles;

/// <summary>Flies the launcher's missile: straight up, and then over and down on the nearest figure, or on the ground ahead.</summary>
internal sealed class Guidance(Body missile, SeatDrive crew)
{
    private const float Thrust = 12, TopSpeed = 11;
    private const float SecondsOfClimb = 0.6f;

    // Degrees a second, for each second of flight: it turns ever tighter, so that it cannot circle its target.
    private const float Agility = 150;

    // From the driver, and well beyond the reach of its blast.
    private const float SafeDistance = 7;

    private static readonly Vector2 BlindAim = new(15, -4);

    private Vector2? launchPoint;
    private float age;

    /// <summary>One frame of flight.</summary>
    public void Fly()
    {
        launchPoint ??= missile.Position;
        age += Time.Delta;

        var nose = missile.Transform.ToWorldDirection(Vector2.UnitX);
        var aim = AimFrom(launchPoint.Value);
        var turn = Angles.ShortestTurn(Angles.FromDirection(nose), Angles.FromDirection(aim - missile.CentreOfMass));
        var most = age < SecondsOfClimb ? 0 : Agility * age;
        missile.AngularVelocity = Math.Clamp(turn / Time.PhysicsStep, -most, most);
        missile.Velocity = nose * MathF.Min(Thrust * age, TopSpeed);
    }

    private Vector2 AimFrom(Vector2 launch)
    {
        var aim = SeatDrive.NearestStranger(crew, missile.Position)?.PosMain ?? launch + BlindAim * missile.Transform.Scale;
        if (crew.unit is not { } driver)
            return aim;

        var way = aim.X - driver.PosMain.X;
        return aim with { X = driver.PosMain.X + MathF.CopySign(MathF.Max(MathF.Abs(way), SafeDistance), way) };
    }
}
