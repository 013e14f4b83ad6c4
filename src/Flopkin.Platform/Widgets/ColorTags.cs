using System.Text;

namespace Flopkin.Platform.Widgets;

/// <summary>Takes colour tags out of text. Anything that is not a well-formed colour tag is ordinary text.</summary>
internal static class ColorTags
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    /// <summary>The plain text; the list gets each of its characters' colour, or null outside any tag.</summary>
    public static string Strip(string text, List<Color?> colors)
    {
        var plain = new StringBuilder();
        var open = new Stack<Color>();
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            if (rest.StartsWith(Closing, StringComparison.OrdinalIgnoreCase))
            {
                open.TryPop(out _);
                rest = rest[Closing.Length..];
            }
            else if (rest.StartsWith(Opening, StringComparison.OrdinalIgnoreCase) && rest.IndexOf('>') is > 0 and var end
                && Parse(rest[Opening.Length..end].Trim("\" ")) is { } color)
            {
                open.Push(color);
                rest = rest[(end + 1)..];
            }
            else
            {
                plain.Append(rest[0]);
                colors.Add(open.Count > 0 ? open.Peek() : null);
                rest = rest[1..];
            }
        }

        return plain.ToString();
    }

    private static Color? Parse(ReadOnlySpan<char> value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Red,
        "green" => new Color(0, 1, 0),
        "blue" => new Color(0, 0, 1),
        "yellow" => new Color(1, 1, 0),
        _ => Color.TryParse(value, out var color) ? color : null,
    };
}
