/*
 * Lays out text as glyph runs, one for each row, and draws them scaled to the font size. LayOut
 * runs when Size is read, which BoundsAt does for text that is not empty, and does work only if
 * Text has changed. Draw does not lay out: it uses the rows left by the last reading, so bounds or
 * size must be read after a change of text and before drawing.
 */
using SkiaSharp;

namespace Flopkin.Platform.Rendering;

/// <summary>Bold text in the world, centred on its object. It stays readable on a mirrored one.</summary>
public sealed class TextRenderer : Renderer
{
    // Text is laid out at one size and scaled, so that zooming never reflows it.
    private const float LayoutSize = 48;
    private const float LineHeight = 1.2f * LayoutSize;
    private const float OutlineWidth = 0.2f * LayoutSize;

    /// <summary>
    /// Origins are in layout units, with y pointing down from the centre of the text.
    /// </summary>
    private readonly List<(SKTextBlob Glyphs, SKPoint Origin)> lines = [];
    /// <summary>
    /// Null at first, so that even empty text is laid out once.
    /// </summary>
    private string? laidOut;
    private Vector2 layoutExtent;

    public string Text { get; set; } = "";

    /// <summary>In units.</summary>
    public float FontSize { get; set; } = 0.3f;

    public Color? OutlineColor { get; set; }

    /// <summary>The size of the text in the object's units, for fitting a bubble around it.</summary>
    public Vector2 Size
    {
        get
        {
            LayOut();
            return layoutExtent * Scale;
        }
    }

    /// <summary>
    /// Units per layout unit: a FontSize of 0.3 gives 0.00625.
    /// </summary>
    private float Scale => FontSize / LayoutSize;

    /// <summary>
    /// A stroke lies half outside the glyph's edge, so the bounds grow by half its width, 0.03
    /// units at the default size.
    /// </summary>
    internal override Rect? BoundsAt(in Pose pose) =>
        Text.Length == 0 ? null : pose.ToWorld(Rect.Around(Vector2.Zero, Size).Grown(OutlineWidth * Scale / 2));

    internal override void Draw(Painter painter, in Pose pose)
    {
        // The absolute scale undoes mirroring, and the negative y turns the downward layout
        // upright in a world where y points up.
        painter.UseSpace(Painter.MatrixOf(pose with { Scale = Vector2.Abs(pose.Scale) * new Vector2(Scale, -Scale) }));
        if (OutlineColor is { } outline)
        {
            // The outline fades with the text: alphas of 0.8 and 0.5 give 0.4. It is drawn first,
            // so that the fill covers its inner half.
            var stroke = painter.Solid(outline.WithAlpha(outline.A * Color.A));
            (stroke.IsStroke, stroke.StrokeWidth, stroke.StrokeJoin) = (true, OutlineWidth, SKStrokeJoin.Round);
            DrawLines(painter.Canvas, stroke);
        }

        DrawLines(painter.Canvas, painter.Solid(Color));
    }

    protected override void OnDestroy() => DropLines();

    private void DrawLines(SKCanvas canvas, SKPaint paint)
    {
        paint.IsAntialias = true;
        foreach (var (glyphs, origin) in lines)
            canvas.DrawText(glyphs, origin.X, origin.Y, paint);
    }

    private void LayOut()
    {
        if (laidOut == Text)
            return;

        laidOut = Text;
        DropLines();
        using var font = new SKFont(Fonts.Bold, LayoutSize) { Subpixel = true, Hinting = SKFontHinting.None, BaselineSnap = false };
        var rows = Text.Split('\n');
        layoutExtent = new Vector2(0, rows.Length * LineHeight);
        for (var i = 0; i < rows.Length; i++)
        {
            var width = font.MeasureText(rows[i]);
            layoutExtent.X = MathF.Max(layoutExtent.X, width);
            // Centres the capitals on their row and the rows on the object. Two rows have their
            // centres at -28.8 and 28.8, and half the capital height below each is its baseline.
            var baseline = (i + 0.5f) * LineHeight + (font.Metrics.CapHeight - layoutExtent.Y) / 2;
            // An empty row yields no glyphs but keeps its height, so blank lines leave a gap.
            if (SKTextBlob.Create(rows[i], font) is { } glyphs)
                lines.Add((glyphs, new SKPoint(-width / 2, baseline)));
        }
    }

    private void DropLines()
    {
        foreach (var line in lines)
            line.Glyphs.Dispose();
        lines.Clear();
    }
}
