namespace Flopkin.Game.Objects.Actions;

/// <summary>Makes a biter stand and chew once its enemy is in reach. The teeth themselves are a <see cref="Punch"/>.</summary>
public sealed class Devour : ActionBase
{
    /// <summary>From torso to torso.</summary>
    public float rangeAttack;

    public override void OnActiveUnit(ActivityUnit controller)
    {
        base.OnActiveUnit(controller);
        if (controller.TargetEnemy is { } enemy && controller.unit.ReachTo(enemy) <= rangeAttack)
            controller.unit.UpdateAnimAtkOrWalk(true);
    }
}
