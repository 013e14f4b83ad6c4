namespace Flopkin.Game.Core.Kinds;

/// <summary>The template catalogue that is searched before the general one.</summary>
public enum TypeResourceObj
{
    NONE,
    VFX,
    PROJECTILE,
    ITEM,
    CUSTOMIZES,
}
