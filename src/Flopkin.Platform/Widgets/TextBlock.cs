using System.Runtime.InteropServices;
using SkiaSharp;

namespace Flopkin.Platform.Widgets;

/// <summary>
/// A label's text as glyphs, one to a character. Each stage is done again only when what it depends on has changed.
/// </summary>
internal sealed partial class TextBlock
{
    // Glyphs are measured once, large, and the widths are kept as shares of the type size.
    private const float MeasuringSize = 100;
    private const ushort NoGlyph = 0;

    private readonly List<ushort> glyphs = [];
    private readonly List<float> widths = [];
    private readonly List<Color?> colors = [];
    private (string Text, bool IsBold, bool ReadsTags)? source;
    private (ushort Glyph, float Width) dots;

    public string PlainText { get; private set; } = "";

    /// <summary>Of the longest line when nothing wraps, as a share of the type size.</summary>
    public float NaturalWidth { get; private set; }

    public void Read(string text, bool isBold, bool readsTags)
    {
        if (source == (text, isBold, readsTags))
            return;

        source = (text, isBold, readsTags);
        (frame, measured) = (null, null);
        colors.Clear();
        PlainText = readsTags && text.Contains('<') ? ColorTags.Strip(text, colors) : text;
        Shape();
        NaturalWidth = BreakLines(float.MaxValue);
    }

    private SKFont MakeFont(float size) => new(source is { IsBold: true } ? Fonts.Bold : Fonts.Medium, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
    };

    private void Shape()
    {
        using var font = MakeFont(MeasuringSize);
        glyphs.Clear();
        foreach (var letter in PlainText)
            glyphs.Add(GlyphOf(font, letter));
        glyphs.Add(font.GetGlyph('…'));

        CollectionsMarshal.SetCount(widths, glyphs.Count);
        font.GetGlyphWidths(CollectionsMarshal.AsSpan(glyphs), CollectionsMarshal.AsSpan(widths), []);
        for (var i = 0; i < glyphs.Count; i++)
            widths[i] = glyphs[i] == NoGlyph ? 0 : widths[i] / MeasuringSize;
        dots = (glyphs[^1], widths[^1]);
    }

    // What the font lacks shows as one question mark, however many characters encode it.
    private static ushort GlyphOf(SKFont font, char letter)
    {
        if (char.IsControl(letter) || char.IsLowSurrogate(letter))
            return NoGlyph;

        return !char.IsHighSurrogate(letter) && font.GetGlyph(letter) is not NoGlyph and var glyph ? glyph : font.GetGlyph('?');
    }
}
