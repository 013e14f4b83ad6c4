namespace Flopkin.Game.Objects.Actions;

/// <summary>Stands between a unit's attack event and its built-in weapon: the unit walks up to range, then stands and fires.</summary>
public sealed class Standoff : Component
{
    /// <summary>From torso to torso.</summary>
    public required float Range;

    /// <summary>The arm that carries the weapon, which is of no use without it.</summary>
    public Arms? Arm;

    public readonly ActivityUnitEvent InRange = new();

    public void OnActiveUnit(ActivityUnit controller)
    {
        if (controller.TargetEnemy is not { } enemy || Vector2.Distance(enemy.PosMain, controller.unit.PosMain) > Range)
            return;

        controller.unit.UpdateAnimAtkOrWalk(true);
        if (Arm is not { Enabled: false })
            InRange.Raise(controller);
    }
}
