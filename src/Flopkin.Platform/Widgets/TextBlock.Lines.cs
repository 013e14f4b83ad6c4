/*
 * Breaks text into lines, shrinks or cuts it to a frame, and builds the placed glyph runs to
 * paint. HeightAt measures for a given width and leaves the runs alone, while Set replaces them.
 * Both overwrite the shared list of lines, so Place must follow a BreakLines for the same size;
 * Set sees to that through Fits.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Flopkin.Platform.Widgets;

// Breaking text into lines and setting them in a frame. Lengths without a unit are shares of the type size.
internal sealed partial class TextBlock
{
    private const float LineHeight = 1.25f;
    private const float Baseline = 0.99f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestShare = 0.5f;

    // A rectangle fitted to its text must hold it, in spite of rounding.
    private const float Slack = 0.01f;

    private readonly List<(int Start, int End)> lines = [];
    private TextFrame? frame;
    private (float Size, float Width, float Height)? measured;

    /// <summary>The glyphs by colour tag, placed with y down from the frame's top left corner.</summary>
    public List<(SKTextBlob Glyphs, Color? Color)> Runs { get; } = [];

    /// <summary>
    /// Remembers only the last size and width. At size 20, three lines give 75; empty text still
    /// counts as one line and gives 25.
    /// </summary>
    public float HeightAt(float size, float width)
    {
        if (measured is not { } known || known.Size != size || known.Width != width)
        {
            BreakLines(width / size + Slack);
            measured = known = (size, width, lines.Count * LineHeight * size);
        }

        return known.Height;
    }

    public float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += widths[i];
        return width;
    }

    public void Set(TextFrame wanted)
    {
        if (frame == wanted)
            return;

        frame = wanted;
        var size = wanted.Size;
        // Fits comes first because it also breaks the lines for the size in hand, which Place then
        // reads. Shrinking stops after 13 steps, at about 0.51 of the wanted size, since one more
        // would fall below half.
        while (!Fits(wanted, size) && wanted.Fit == TextFit.Shrink && size * ShrinkStep >= wanted.Size * SmallestShare)
            size *= ShrinkStep;

        // The blobs hold native memory and are owned here, so a caller must not keep one past the
        // next change of frame.
        foreach (var run in Runs)
            run.Glyphs.Dispose();
        Runs.Clear();
        if (size > 0)
            Place(wanted, size);
    }

    /// <summary>
    /// At least one, so that a frame too low for a line still shows its first.
    /// </summary>
    private static int LinesThatFit(TextFrame frame, float size) => Math.Max((int)(frame.Room.Y / (size * LineHeight) + Slack), 1);

    private bool Fits(TextFrame wanted, float size)
    {
        var room = wanted.Room.X / size + Slack;
        return BreakLines(wanted.Wraps ? room : float.MaxValue) <= room && lines.Count <= LinesThatFit(wanted, size);
    }

    /// <summary>Breaks at spaces where it can and inside a word where it must; gives the longest line's width.</summary>
    private float BreakLines(float room)
    {
        lines.Clear();
        var longest = 0f;
        for (var start = 0; start <= PlainText.Length;)
        {
            var (end, lastSpace) = (start, -1);
            for (var width = 0f; end < PlainText.Length && PlainText[end] != '\n'; end++)
            {
                // A space does not end a line, so it may hang over the edge. A full line takes at
                // least one character, however narrow the room, or the outer loop would never move
                // on.
                width += widths[end];
                if (PlainText[end] == ' ')
                    lastSpace = end;
                else if (width > room && end > start)
                    break;
            }

            var isFull = end < PlainText.Length && PlainText[end] != '\n';
            // With characters one wide and room for 5, "ab cdef" stops at the e, goes back to the
            // space and yields "ab" and "cdef". A line that is not full steps over its line break,
            // or past the end of the text, which ends the loop.
            var next = !isFull ? end + 1 : lastSpace > start ? (end = lastSpace) + 1 : end;
            lines.Add((start, end));
            longest = MathF.Max(longest, WidthOf(start, end));
            start = next;
        }

        return longest;
    }

    private void Place(TextFrame wanted, float size)
    {
        var isCut = wanted.Fit != TextFit.Overflow;
        var count = isCut ? Math.Min(lines.Count, LinesThatFit(wanted, size)) : lines.Count;
        var room = wanted.Room.X / size + Slack;
        // An alignment of 1 sets the text at the top and 0 at the bottom, since y runs down here.
        var top = (wanted.Room.Y - count * LineHeight * size) * (1 - wanted.Alignment.Y);
        using var font = MakeFont(size);
        for (var line = 0; line < count; line++)
        {
            var (start, end) = lines[line];
            var width = WidthOf(start, end);
            // Dots mark a line that is too wide, or the last one shown when others are left out.
            // Characters are then dropped from its end until the rest and the dots fit together.
            var hasDots = isCut && (width > room || line == count - 1 && count < lines.Count);
            for (width += hasDots ? dots.Width : 0; hasDots && width > room && end > start; end--)
                width -= widths[end - 1];

            var pen = new SKPoint((wanted.Room.X - width * size) * wanted.Alignment.X, top + (line * LineHeight + Baseline) * size);
            PlaceLine(font, start, end, pen, hasDots);
        }
    }

    private void PlaceLine(SKFont font, int start, int end, SKPoint pen, bool hasDots)
    {
        using var run = PooledList<ushort>.Rent();
        using var places = PooledList<SKPoint>.Rent();
        using var builder = new SKTextBlobBuilder();
        Color? color = null;
        for (var i = start; i < end; i++)
        {
            // Glyphs beyond the end of the colour list, and the dots, keep the last colour.
            if (i < colors.Count && colors[i] != color)
            {
                EndRun();
                color = colors[i];
            }

            Put(glyphs[i], widths[i]);
        }

        if (hasDots)
            Put(dots.Glyph, dots.Width);
        EndRun();

        void Put(ushort glyph, float width)
        {
            if (glyph == NoGlyph)
                return;

            run.Items.Add(glyph);
            places.Items.Add(pen);
            pen.X += width * font.Size;
        }

        void EndRun()
        {
            if (run.Items.Count == 0)
                return;

            builder.AddPositionedRun(CollectionsMarshal.AsSpan(run.Items), font, CollectionsMarshal.AsSpan(places.Items));
            Runs.Add((builder.Build()!, color));
            run.Items.Clear();
            places.Items.Clear();
        }
    }
}
