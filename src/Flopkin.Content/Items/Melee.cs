namespace Flopkin.Content.Items;

/// <summary>The weapons that hurt by touch.</summary>
public static class Melee
{
    public static readonly Entry[] All =
    [
        new Item("weapons/sword", new(9, 51)) { Type = TypeWeapon.Sword, HandleBelow = 43, Hold = Hold.Chop, Damage = 16, Range = 1.4f }
            .ToEntry("Sword", TypeMod.SLASHING),
    ];
}
