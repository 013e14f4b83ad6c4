namespace Flopkin.Content.Items;

/// <summary>The pose of the arm that holds an item, for each hand.</summary>
public readonly record struct Hold(AnimWeapons Right, AnimWeapons Left)
{
    public static readonly Hold Chop = new(AnimWeapons.ChoppingArmR, AnimWeapons.ChoppingArmL);
    public static readonly Hold Stab = new(AnimWeapons.StabbingArmR, AnimWeapons.StabbingArmL);
    public static readonly Hold Thrust = new(AnimWeapons.PiercingArmR, AnimWeapons.PiercingArmL);
    public static readonly Hold Pistol = new(AnimWeapons.HandGunArmR, AnimWeapons.HandGunArmL);
    public static readonly Hold Throw = new(AnimWeapons.ThrowingArmR, AnimWeapons.ThrowingArmL);
    public static readonly Hold Wand = new(AnimWeapons.MagicR, AnimWeapons.MagicL);
    public static readonly Hold Shield = new(AnimWeapons.ShieldR, AnimWeapons.ShieldL);

    /// <summary>Level in both hands.</summary>
    public static readonly Hold Rifle = new(AnimWeapons.TwoHandDemo, AnimWeapons.TwoHandDemo);

    /// <summary>Swung from overhead with both hands.</summary>
    public static readonly Hold Heave = new(AnimWeapons.SimplifyAttack, AnimWeapons.SimplifyAttack);
}
