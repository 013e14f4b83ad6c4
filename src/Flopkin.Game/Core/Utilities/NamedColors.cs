/*
 * Holds colours as hex text and converts hex numbers or text to Color; text that does not parse
 * gives white instead of an error.
 */
namespace Flopkin.Game.Core.Utilities;

public static class NamedColors
{
    public const string c_DarkViolet = "#E700E3";
    public const string c_DarkGreen = "#737373";
    public const string c_DarkBlue = "#0092D9";
    public const string c_DarkOrange = "#FFAB00";

    public static Color ToColor(int HexVal) => Color.FromRgb((uint)HexVal);

    public static Color HexdecimalToColor(string? hexHtml) => Color.TryParse(hexHtml, out var color) ? color : Color.White;
}
