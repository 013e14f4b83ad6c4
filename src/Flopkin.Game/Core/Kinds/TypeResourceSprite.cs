namespace Flopkin.Game.Core.Kinds;

/// <summary>The sprite catalogue that is searched before the general one.</summary>
public enum TypeResourceSprite
{
    NONE,
    ICON,
    CLOTHES,
}
