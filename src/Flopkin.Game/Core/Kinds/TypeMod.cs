namespace Flopkin.Game.Core.Kinds;

/// <summary>A category of content. The names key the player's library; the numbers are drawn and compared, so neither may change.</summary>
public enum TypeMod
{
    LIVING = 0,
    MONSTER = 1,
    STABBING = 2,
    BLUNT = 3,
    SLASHING = 4,
    FIREARMS = 5,
    THROWING = 6,
    ENERGY = 7,
    EXPLOSIVES = 8,
    TRAPS = 9,
    FemaleClothes = 10,
    MaleClothes = 13,
    BUILDS = 11,
    OTHERS = 12,
    MACHINE = 14,
    LIGHT = 15,
    SYRINGES = 16,
    ROPE = -1,
    POWER = -2,
    LAND_VEHICLE = 17,
    AIR_VEHICLE = 18,
    TOY = 19,
    HOUSE = 20,
    CUSTOMIZES = 21,
    NEW = 22,
}
