/*
 * Combines the optional conditions of a unit search into one test, which a unit passes only if no
 * condition rules it out; a null or empty list rules out nobody.
 */
namespace Flopkin.Game.Scene.Registry;

/// <summary>Which units a search may find.</summary>
internal readonly record struct UnitFilter(
    bool LivingOnly,
    Unit? EnemyOf = null,
    List<string>? IgnoredCodeNames = null,
    List<Unit>? IgnoredUnits = null,
    List<Collider>? IgnoredColliders = null)
{
    /// <summary>
    /// The centre never finds itself. A centre of team 2 skips team 2 but admits team 0, while a
    /// centre of team 0 admits other units of team 0 as well.
    /// </summary>
    public bool Admits(Unit unit) =>
        !(LivingOnly && unit.isDeath)
        && (EnemyOf is null || (unit != EnemyOf && (EnemyOf.teamID == 0 || unit.teamID != EnemyOf.teamID)))
        && (IgnoredCodeNames is not { Count: > 0 } || !IgnoredCodeNames.Contains(unit.codeName))
        && (IgnoredUnits is not { Count: > 0 } || !IgnoredUnits.Contains(unit))
        && (IgnoredColliders is not { Count: > 0 } || !HasLimbAmong(unit, IgnoredColliders));

    private static bool HasLimbAmong(Unit unit, List<Collider> colliders)
    {
        foreach (var limb in unit.bodyParts)
        {
            if (colliders.Contains(limb.polygonCollider))
                return true;
        }

        return false;
    }
}
