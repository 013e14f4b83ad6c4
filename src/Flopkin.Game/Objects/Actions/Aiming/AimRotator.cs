namespace Flopkin.Game.Objects.Actions.Aiming;

/// <summary>Turns a built-in weapon towards its unit's enemy.</summary>
public abstract class AimRotator : Component
{
    public void OnActiveLocking(ActivityUnit? controller)
    {
        if (controller.OrNull()?.TargetEnemy is { } enemy)
            OnLockup(enemy.rgMainMovement.Transform);
    }

    public void OnLockup(Transform target)
    {
        // A unit that faces left is mirrored, so its weapon points along the negative x axis.
        var point = target.Position;
        Transform.Rotation = point.Angle2D(Transform.Position) + (View(point.X) < 0 ? 180 : 0);
    }

    /// <summary>-1 for a place left of the part that holds the weapon, else 1.</summary>
    public int View(float x) => x < (Transform.Parent ?? Transform).Position.X ? -1 : 1;
}
