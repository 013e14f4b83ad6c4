namespace Flopkin.Game.UI.Screens;

/// <summary>What a tap on the scene will spawn.</summary>
public sealed class DataSpawn(string codeName, bool isLeft, TabType tabType, bool adsValid = false, string idCustomizes = "")
{
    /// <summary>The template to spawn; for a custom unit, the one that it is dressed up from.</summary>
    public string CodeName = codeName;

    public TabType Type = tabType;
    public bool IsLeft = isLeft;

    /// <summary>An entry that waits for an ad is not spawned by a tap.</summary>
    public bool AdValid = adsValid;

    /// <summary>The id of a player-made unit, else empty.</summary>
    public string IdMod = "";

    /// <summary>The key of a custom unit, else empty.</summary>
    public string IdCustomizes = idCustomizes;
}
