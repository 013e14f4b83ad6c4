namespace Flopkin.Game.Core.Kinds;

/// <summary>A tab of the palette, and the kind of what it spawns.</summary>
public enum TabType
{
    NONE,
    UNIT,
    MELEE,
    RANGE,
    BOMB,
    DRIVING,
    MATERIAL,
    ROPE,
    POWER,
    CLOTHES,
    MACHINE,
    SYRINGE,
    HOUSE,
    TOY,
    CUSTOMIZES,
}
