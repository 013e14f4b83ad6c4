namespace Flopkin.Game.Core.Kinds;

/// <summary>The kind of a hand-held item.</summary>
public enum TypeWeapon
{
    None,
    Gun,
    Sword,
    Bomb,
    Shield,
}
