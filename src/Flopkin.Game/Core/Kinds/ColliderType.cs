namespace Flopkin.Game.Core.Kinds;

/// <summary>The collider shape that a player-made limb records.</summary>
public enum ColliderType
{
    BOX,
    CIRCLE,
    AUTO,
}
