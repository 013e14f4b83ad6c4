namespace Flopkin.Game.Objects.Status;

/// <summary>Turns the unit, dead or alive, into one of another kind.</summary>
public sealed class ZombieSyringe : UnitSyringe
{
    public required string codenameConvert;

    // Conversion switches the old unit off at once, so its other limbs cannot convert it again.
    protected override void Affect(Unit unit)
    {
        ShowFX(unit.PosMain);
        Conversion.Convert(unit, codenameConvert);
    }
}
