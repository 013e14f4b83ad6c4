/*
 * Draws on the creator's canvas with taps and drags, then checks the pixels and the undo history.
 * The constructor opens the painter on the icon of a new mod and empties it, so Painted counts
 * just what a test has drawn. Picture is looked up anew at each use because the painter can switch
 * to another texture.
 */
namespace Flopkin.Tests.Rules.Creator;

public sealed class PainterTests : IDisposable
{
    private readonly TestGame game = new(SceneNames.Creator);

    public PainterTests()
    {
        game.StartMod();
        game.Click("PaintIcon");
        ScreenCreator.Instance.drawViewController.ResetTexture();
    }

    private static Texture Picture => ScreenCreator.Instance.Drawable.Sprite!.Texture;

    /// <summary>
    /// Counts whatever is not fully transparent, however faint it is.
    /// </summary>
    private static int Painted => Picture.Pixels.ToArray().Count(pixel => pixel.A > 0);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Width w stamps a square of 2w + 1 pixels a side, cut off at the canvas. Width 2 at x = 0
    /// keeps 3 of 5 columns, which makes 15, and width 1 in the corner keeps 2 by 2.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 20, 1)]
    [InlineData(1, 20, 20, 9)]
    [InlineData(2, 0, 20, 15)]
    [InlineData(1, 63, 63, 4)]
    public void A_click_stamps_a_square_that_ends_at_the_edge(int width, int x, int y, int pixels)
    {
        game.OnCanvas(0, 0);
        game.Slide("Painter/Width", width);
        game.Tap(game.OnCanvas(x, y));
        Assert.Equal((pixels, Color.Red), (Painted, Picture.GetPixel(x, y)));
    }

    [Fact]
    public void A_stroke_has_no_gaps_and_is_one_step_of_the_history()
    {
        // So quick a drag leaves wide gaps between pointer positions, which must be filled. The
        // stroke covers columns 9 to 50, hence 42 by 3 = 126 pixels, and the tap adds 9.
        game.Drag(game.OnCanvas(10, 10), game.OnCanvas(49, 10), seconds: 0.05f);
        game.Tap(game.OnCanvas(30, 40));
        Assert.Equal(42 * 3 + 9, Painted);

        // The first Undo takes back the tap, the second the whole stroke, and the third finds
        // nothing left to do.
        foreach (var (button, pixels) in new[] { ("Undo", 126), ("Undo", 0), ("Undo", 0), ("Redo", 126) })
        {
            game.Click(button);
            Assert.Equal(pixels, Painted);
        }

        // A new stroke drops what could be redone, so Redo adds nothing to the 126 and the 4 of
        // this corner stamp.
        game.Tap(game.OnCanvas(0, 63));
        game.Click("Redo");
        Assert.Equal(126 + 4, Painted);
    }

    [Fact]
    public void A_stroke_that_leaves_the_canvas_comes_back_without_a_line()
    {
        game.MovePointer(game.OnCanvas(5, 10));
        game.Press(game.OnCanvas(5, 10));
        // Lies outside the canvas. Only the stamps at both ends may remain, 9 pixels each.
        game.MovePointer(game.OnCanvas(-5, 30));
        game.MovePointer(game.OnCanvas(5, 50));
        game.Release();
        Assert.Equal(18, Painted);
    }

    /// <summary>
    /// The slider's 0.4 is an alpha of 102, which survives only the unreadable text. A colour
    /// without alpha sets 255, and the final 40 in hexadecimal is 64.
    /// </summary>
    [Theory]
    [InlineData("#00FF00", 0, 255, 255)]
    [InlineData("#00ff0040", 0, 255, 64)]
    [InlineData("yellow", 255, 255, 255)]
    [InlineData("#nope", 255, 0, 102)]
    public void A_typed_colour_brings_its_own_opacity_and_a_bad_one_changes_nothing(string text, byte red, byte green, byte alpha)
    {
        game.OnCanvas(0, 0);
        game.Slide("Opacity", 0.4f);
        game.TypeInto("Hex", text);
        game.Tap(game.OnCanvas(5, 5));
        Assert.Equal(new Pixel(red, green, 0, alpha), Pixel.From(Picture.GetPixel(5, 5)));
    }

    [Fact]
    public void A_limb_whose_saved_picture_is_damaged_is_painted_on_a_copy_of_the_template()
    {
        game.RunSeconds(1);
        game.Click("Painter/Close");
        game.Click("Save");
        var head = ScreenCreator.Instance.CurrentData!.GetDataSetUpMod()!.bodyparts["Head"];
        // A single byte is no readable picture, so the painter has to fall back when the limb is
        // opened again.
        head.TextureRes = TextureSave.FromBytes([1], Vector2.One);
        foreach (var button in (string[])["Back", "Edit", "PartHead", "PaintLimb"])
            game.Click(button);
        game.Tap(game.OnCanvas(18, 18));
        Assert.Equal(Color.Red, Picture.GetPixel(18, 18));
    }

    /// <summary>
    /// Undo empties the picture only if the tap is still in the history. Applying keeps it, while
    /// closing without Apply or leaving the mod drops it.
    /// </summary>
    [Theory]
    [InlineData("Apply", true)]
    [InlineData("Apply Save", true)]
    [InlineData("Painter/Close", false)]
    [InlineData("Apply Save Back Edit", false)]
    public void The_history_is_kept_only_while_the_painter_comes_back_to_the_same_icon(string buttons, bool isKept)
    {
        game.Tap(game.OnCanvas(5, 5));
        foreach (var button in buttons.Split())
            game.Click(button);
        game.Click("PaintIcon");
        game.RunSeconds(1);
        game.Click("Undo");
        Assert.Equal(isKept, Painted == 0);
    }

    [Fact]
    public void The_history_does_not_reach_into_another_picture()
    {
        game.Tap(game.OnCanvas(5, 5));
        game.Click("Painter/Close");
        game.Click("PartHead");
        game.Click("PaintLimb");
        // Taken before Undo, so a step left over from the icon would show as a difference in the
        // head.
        var head = Picture.Pixels.ToArray();
        game.Click("Undo");
        Assert.Equal(head, Picture.Pixels.ToArray());
    }
}
