namespace Flopkin.Game.Core.Kinds;

/// <summary>The tutorial steps. The name of a finished one is a key in the store.</summary>
public enum RawSaveGameKey
{
    TUTORIAL_BEGIN = 10,
    TUTORIAL_UNIT = 20,
    TUTORIAL_WEAPON = 30,
    TUTORIAL_BEGIN_VER = 40,
    TUTORIAL_ITEM_VER = 50,
}
