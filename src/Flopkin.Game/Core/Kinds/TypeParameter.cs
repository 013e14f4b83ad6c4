namespace Flopkin.Game.Core.Kinds;

/// <summary>The keys of a player-made unit's special parameters.</summary>
public enum TypeParameter
{
    DAMAGE,
    RANGE,
    UNIT_HP,
    MOVESPEED,
    ATK_IN_AWAKE,
}
