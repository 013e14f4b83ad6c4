namespace Flopkin.Game.Objects.Vehicles;

/// <summary>A mounted gun that aims at the nearest unit.</summary>
public sealed class Stationary : Component
{
    /// <summary>The barrel.</summary>
    public required SceneObject Gun;

    public required Shooter shooter;

    /// <summary>Up from the way that the vehicle faces.</summary>
    public float MaxAngle = 170, MinAngle = -5;

    /// <summary>It aims freely, on a carrier that turns to face the target, instead of within its angles.</summary>
    public bool IsLookAt;

    /// <summary>Never taken as targets, and neither is the rider.</summary>
    public readonly List<Unit> unitsMain = [];

    public SeatDrive? seatDrive;

    private Vector2 Pivot => (Transform.Parent ?? Transform).Position;

    public void Active() => shooter.OnActive();

    public void FindTarget()
    {
        if (Aim())
            Active();
    }

    /// <summary>False when there is nobody to aim at.</summary>
    public bool Aim()
    {
        if (SeatDrive.NearestStranger(seatDrive, Gun.Transform.Position, unitsMain) is not { } target)
            return false;

        if (IsLookAt)
            RotateTowards(target.PosMain);
        else
            Elevate(target.PosMain - Gun.Transform.Position);
        return true;
    }

    public void RotateTowards(Vector2 target) =>
        Gun.Transform.Rotation = Angles.FromDirection(target - Pivot) + (View(target) < 0 ? 180 : 0);

    /// <summary>1 for a target to the right, -1 for one to the left.</summary>
    public float View(Vector2 target) => target.X < Pivot.X ? -1 : 1;

    private void Elevate(Vector2 way)
    {
        var facing = Gun.Transform.WorldPose.IsMirrored ? -1 : 1;

        // Counted from straight up, so that a target behind and below is nearest to the rear bound.
        var angle = 90 + Angles.ShortestTurn(90, Angles.FromDirection(way with { X = way.X * facing }));
        Gun.Transform.Rotation = facing * Math.Clamp(angle, MinAngle, MaxAngle);
    }
}
