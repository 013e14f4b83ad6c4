namespace Flopkin.Game.Core.Kinds;

/// <summary>The store keys, by name, of whole records.</summary>
public enum SaveGameProps
{
    GAMERDATA = 10,
    PLAYERDATA = 20,
}
