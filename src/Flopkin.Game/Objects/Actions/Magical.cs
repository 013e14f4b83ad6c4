/*
 * Puts an effect on a random body part of the target, with nothing flying there in between. An
 * item looks for the enemy nearest to its wielder or, without one, to itself; a unit uses the
 * enemy that TryFireAt gives it. Both ways end in CastSkill.
 */
namespace Flopkin.Game.Objects.Actions;

/// <summary>Casts an area effect straight onto a unit.</summary>
public sealed class Magical : ReloadingAction
{
    /// <summary>The items whose casts sound like themselves.</summary>
    private static readonly string[] Audible = ["Glock", "M4A1", "AK47", "Remington870", "Minigun", "M40S"];

    /// <summary>Carries an <see cref="EffectBase"/>.</summary>
    public required Template ObjSpam;

    public override void OnActiveItem(ActivityItem controller)
    {
        base.OnActiveItem(controller);
        if (!IsLoaded())
            return;

        var registry = BattleManager.Current;
        var target = Wielder is { } holder
            ? registry.GetNearestEnemy(holder, out _)
            : registry.GetNearestEnemy(controller.Transform, out _);
        if (target is null)
            return;

        CastSkill(target);
        if (Audible.Contains(controller.itemController.CodeName))
            AudioManager.Instance.Play(controller.itemController.CodeName);
        // Comes after the cast, so that an item which found no enemy stays loaded.
        Unload();
    }

    public override void OnActiveUnit(ActivityUnit controller)
    {
        base.OnActiveUnit(controller);
        if (TryFireAt(controller, out var enemy))
            CastSkill(enemy);
    }

    public override string Codename() => $"{OwnerCodeName}Magical";

    public void CastSkill(Unit unit)
    {
        particle?.Play();
        // There is nothing to pick from an empty list, so a unit without body parts gets no
        // effect, though the particles have played.
        if (unit.bodyParts.Count > 0)
            ObjSpam.Spawn(Rng.Pick(unit.bodyParts).Transform.Position).Get<EffectBase>()?.Use();
    }
}
