namespace Flopkin.Game.Scene.Registry;

// The units, and the searches for them and their limbs.
public partial class BattleManager
{
    private const int limitUnit = 10;

    /// <summary>In the order they were spawned.</summary>
    public readonly List<Unit> units = [];

    public readonly Signal UnitCountChanged = new();

    private readonly Dictionary<string, BodyParts> limbsById = [];
    private readonly Muster muster = new();

    public int CurLimitUnit => units.Count;

    /// <summary>How many units a player may place in the sandbox.</summary>
    public int LimitUnit() => limitUnit;

    /// <summary>The caller still has to initialise the unit. Null when there is no such template, or it is no unit.</summary>
    public DataPool<Unit>? SpamUnit(string codeName, Vector2 position, bool isMod = false, bool isCustomizes = false)
    {
        var templateName = isCustomizes ? "UnitCustomizesInGame" : isMod ? "UnitModInGame" : codeName;
        if (Spam(templateName, position, units) is not { } spawned)
            return null;

        foreach (var limb in spawned.Go.GetAllInChildren<BodyParts>())
            limbsById[limb.BodyPartsID] = limb;
        TrackingManager.Instance.VollumUnit++;
        UnitCountChanged.Raise();
        return spawned;
    }

    public void RemoveUnit(Unit? unit)
    {
        if (unit is null || !units.Remove(unit))
            return;

        foreach (var (id, limb) in limbsById)
        {
            if (limb.mainBody == unit)
                limbsById.Remove(id);
        }

        muster.Forget();
        RemoveCacheSpawn(unit.Object);
        UnitCountChanged.Raise();
    }

    public Unit? GetUnitWithID(string id) => units.Find(unit => unit.id == id);

    public Unit? GetUnitWithGID(string id) => units.Find(unit => unit.Object.MainID() == id);

    /// <summary>The limb on the object with that id, as long as its unit still lists it.</summary>
    public BodyParts? SearchBodyParts(string id, bool livingOnly = false) =>
        limbsById.TryGetValue(id, out var limb) && !(livingOnly && limb.mainBody.isDeath) && limb.mainBody.bodyParts.Contains(limb)
            ? limb
            : null;

    /// <summary>The nearest unit of any team.</summary>
    public Unit? GetNearestEnemy(Transform center, out float distance, bool livingOnly = true) =>
        GetNearestEnemy(center.Position, out distance, livingOnly: livingOnly);

    /// <summary>The nearest unit that is not of the centre's team. Team 0 is no team: it is everybody's enemy.</summary>
    public Unit? GetNearestEnemy(
        Unit center, out float distance,
        List<string>? ignoredCodeNames = null, bool livingOnly = true, List<Unit>? ignoredUnits = null) =>
        Nearest(center.PosMain, out distance, new UnitFilter(livingOnly, center, ignoredCodeNames, ignoredUnits));

    /// <summary>The nearest unit of any team.</summary>
    public Unit? GetNearestEnemy(
        Vector2 point, out float distance,
        List<string>? ignoredCodeNames = null, bool livingOnly = true, List<Unit>? ignoredUnits = null) =>
        Nearest(point, out distance, new UnitFilter(livingOnly, null, ignoredCodeNames, ignoredUnits));

    /// <summary>
    /// The nearest living enemy that is no pet, for fighters, who all ask in every frame. It goes by where the units stood when the
    /// frame's first fighter asked.
    /// </summary>
    public Unit? GetNearestFoe(Unit fighter, out float distance)
    {
        var filter = new UnitFilter(LivingOnly: true, fighter, IgnoredUnits: fighter.Pets);
        var foe = muster.NearestTo(fighter, units);
        if (foe is not null && !filter.Admits(foe))
            return Nearest(fighter.PosMain, out distance, filter);

        distance = foe is null ? float.MaxValue : Vector2.Distance(fighter.PosMain, foe.PosMain);
        return foe;
    }

    /// <summary>The nearest unit none of whose limbs is among the colliders.</summary>
    public Unit? GetNearestEnemyWithList(Vector2 point, out float distance, List<Collider> ignoredColliders, bool livingOnly = true) =>
        Nearest(point, out distance, new UnitFilter(livingOnly, IgnoredColliders: ignoredColliders));

    /// <summary>Among equally near units the one spawned last wins. With none, the distance is the largest there is.</summary>
    private Unit? Nearest(Vector2 point, out float distance, in UnitFilter filter)
    {
        Unit? nearest = null;
        var least = float.MaxValue;
        foreach (var unit in units)
        {
            if (filter.Admits(unit) && Vector2.DistanceSquared(point, unit.PosMain) is var squared && squared <= least)
                (nearest, least) = (unit, squared);
        }

        distance = nearest is null ? float.MaxValue : MathF.Sqrt(least);
        return nearest;
    }
}
