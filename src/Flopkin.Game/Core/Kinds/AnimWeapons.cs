namespace Flopkin.Game.Core.Kinds;

/// <summary>An attack pose. Each names a layer of a unit's animator.</summary>
public enum AnimWeapons
{
    NONE,
    PunchArmL,
    ChoppingArmL,
    HandGunArmL,
    PiercingArmL,
    StabbingArmL,
    ThrowingArmL,
    PunchArmR,
    ChoppingArmR,
    HandGunArmR,
    PiercingArmR,
    StabbingArmR,
    ThrowingArmR,
    SimplifyAttack,
    TwoHandDemo,
    MagicR,
    MagicL,
    SnowmanAtkR,
    ShieldL,
    ShieldR,
    BiteAttack,
}
