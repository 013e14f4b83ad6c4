using System.Text.RegularExpressions;

namespace Flopkin.Game.UI.Context;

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

    [GeneratedRegex("(?<=[a-z])(?=[A-Z0-9])")]
    private static partial Regex WordBreak();
}
