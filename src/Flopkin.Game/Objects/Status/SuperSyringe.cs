namespace Flopkin.Game.Objects.Status;

/// <summary>Makes the unit as hard as metal.</summary>
public sealed class SuperSyringe : UnitSyringe
{
    public float BuffResist;

    protected override void Affect(Unit unit)
    {
        unit.SetSuperUnit(BuffResist);
        if (!IdImpacteds.Contains(unit.Object.Id))
            IdImpacteds.Add(unit.Object.Id);
    }
}
