using System.Text.RegularExpressions;

namespace Flopkin.Game.UI;

/// <summary>Names as a player reads them.</summary>
public static partial class Captions
{
    /// <summary>"FryingPan" becomes "Frying Pan", and the limb "UpperArmR" becomes "Right Upper Arm".</summary>
    public static string InWords(string name) => WordBreak().Replace(name, " ") switch
    {
        [.. var limb, ' ', 'R'] => "Right " + limb,
        [.. var limb, ' ', 'L'] => "Left " + limb,
        var words => words,
    };

    /// <summary>An entry's name in words. A name that the player gave stays as it was typed.</summary>
    public static string OfEntry(string codeName) =>
        GUIManager.Instance.GetResourceObj(codeName, TypeResourceObj.ITEM) is null ? codeName : InWords(codeName);

    /// <summary>The title of a list: "LAND_VEHICLE" becomes "LAND VEHICLE", and " Rope" becomes " ROPE".</summary>
    public static string Heading(string title) => title.Replace('_', ' ').ToUpperInvariant();

    [GeneratedRegex("(?<=[a-z])(?=[A-Z0-9])")]
    private static partial Regex WordBreak();
}
