namespace Flopkin.Platform.Widgets;

/// <summary>Text. Stretches of it can be coloured with <c>&lt;color=#ffd23f&gt;</c> and <c>&lt;/color&gt;</c>.</summary>
public sealed class Label : Graphic, IContent
{
    private readonly TextBlock block = new();

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>The height of the type, in canvas units.</summary>
    public float Size { get; set; } = 28;

    public bool IsBold { get; set; } = true;

    /// <summary>Where the text sits in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; }

    public TextFit Fit { get; set; } = TextFit.Shrink;

    /// <summary>Turn off for text that a player wrote.</summary>
    public bool ReadsTags { get; set; } = true;

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The text without its tags.</summary>
    public string PlainText => Block.PlainText;

    internal TextBlock Block
    {
        get
        {
            block.Read(Text, IsBold, ReadsTags);
            return block;
        }
    }

    float IContent.Measure(int axis) =>
        axis == Axis.X ? Block.NaturalWidth * Size : Block.HeightAt(Size, Wraps ? Box.Bounds.Width : float.MaxValue);

    /// <summary>The text as it is set in the rectangle now.</summary>
    internal TextBlock Typeset()
    {
        Block.Set(new TextFrame(Box.Bounds.Size, Size, Alignment, Wraps, Fit));
        return block;
    }

    internal override void Draw(UiPainter painter)
    {
        var topLeft = new Vector2(Box.Bounds.Min.X, Box.Bounds.Max.Y);
        var runs = Typeset().Runs;
        for (var i = 0; OutlineWidth > 0 && i < runs.Count; i++)
            painter.Text(runs[i].Glyphs, topLeft, OutlineColor.WithAlpha(OutlineColor.A * Color.A), 2 * OutlineWidth);
        foreach (var (glyphs, tag) in runs)
            painter.Text(glyphs, topLeft, tag is { } tagged ? tagged.WithAlpha(tagged.A * Color.A) : Color);
    }
}
