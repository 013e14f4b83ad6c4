namespace Flopkin.Game.Objects.Actions;

/// <summary>Makes a unit with a built-in weapon walk up to its range, and there stand and fire.</summary>
public sealed class Standoff : Component
{
    /// <summary>From torso to torso.</summary>
    public required float Range;

    /// <summary>The arm that carries the weapon, which is of no use without it.</summary>
    public Arms? Arm;

    public readonly ActivityUnitEvent InRange = new();

    public void OnActiveUnit(ActivityUnit controller)
    {
        if (controller.TargetEnemy is not { } enemy || controller.unit.ReachTo(enemy) > Range)
            return;

        controller.unit.UpdateAnimAtkOrWalk(true);
        if (Arm is not { Enabled: false })
            InRange.Raise(controller);
    }
}
