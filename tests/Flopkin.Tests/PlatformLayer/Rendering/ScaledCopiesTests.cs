using SkiaSharp;

namespace Flopkin.Tests.PlatformLayer.Rendering;

public sealed class ScaledCopiesTests : IDisposable
{
    private const int Side = 400;
    private static readonly SKRect Whole = SKRect.Create(Side, Side);
    private static readonly SKRectI Canvas = SKRectI.Create(1280, 720);

    private readonly TestEngine engine = new();
    private readonly SKImage image = Gradient();

    public void Dispose()
    {
        image.Dispose();
        engine.Dispose();
    }

    [Fact]
    public void An_image_that_holds_still_is_copied_at_its_size_on_the_canvas_once_scaled_beside_the_game_until_it_goes_unused()
    {
        var copies = new ScaledCopies();
        var still = SKMatrix.CreateScaleTranslation(0.7f, 0.7f, 10.3f, 20.6f);
        Assert.Null(copies.Find(image, Whole, still, Whole, Whole, Canvas));
        copies.EndPicture();

        // The game's thread does not wait while it is scaled.
        Assert.Null(copies.Find(image, Whole, still, Whole, Whole, Canvas));
        copies.EndPicture();
        TestEngine.WaitForDrawingAhead();

        var (copy, at) = copies.Find(image, Whole, still, Whole, Whole, Canvas)!.Value;
        Assert.Equal((280, 280, 10, 21), (copy.Width, copy.Height, at.X, at.Y));
        copies.EndPicture();
        Assert.Same(copy, copies.Find(image, Whole, still, Whole, Whole, Canvas)?.Copy);

        for (var i = 0; i < 6; i++)
            copies.EndPicture();
        Assert.Null(copies.Find(image, Whole, still, Whole, Whole, Canvas));
        Assert.Equal(IntPtr.Zero, copy.Handle);
    }

    // Close up, only what is in view is scaled, in the pixels that the whole image would cover.
    [Fact]
    public void Of_an_image_larger_than_the_canvas_only_what_is_in_view_is_copied()
    {
        var copies = new ScaledCopies();
        var close = SKMatrix.CreateScaleTranslation(10, 10, -1000.4f, -300.2f);
        for (var picture = 0; picture < 2; picture++)
        {
            copies.Find(image, Whole, close, Whole, Whole, Canvas);
            copies.EndPicture();
        }

        TestEngine.WaitForDrawingAhead();
        var (copy, at) = copies.Find(image, Whole, close, Whole, Whole, Canvas)!.Value;
        Assert.Equal((1280, 720, 0, 0), (copy.Width, copy.Height, at.X, at.Y));

        using var copied = copy.PeekPixels();
        using var original = image.PeekPixels();
        foreach (var (x, y) in new[] { (0, 0), (1279, 719) })
            Assert.InRange(Difference(copied.GetPixelColor(x, y), original.GetPixelColor(100 + x / 10, 30 + y / 10)), 0, 3);
    }

    // Each is asked for in three pictures in a row, the moving one a little further on in each, and its copy had time to be made.
    [Theory]
    [InlineData(0.7f, 0, 0, false)]
    [InlineData(0.7f, 0, 0.25f, true)]
    [InlineData(0.3f, 0, 0, true)]
    [InlineData(1f, 0, 0, true)]
    [InlineData(-0.7f, 0, 0, true)]
    [InlineData(0.7f, 10, 0, true)]
    [InlineData(float.NaN, 0, 0, true)]
    public void A_small_turned_mirrored_moving_unscaled_or_unmeasurable_image_is_drawn_as_it_is(
        float scale, float degrees, float step, bool isDrawnAsItIs)
    {
        var copies = new ScaledCopies();
        var turned = SKMatrix.Concat(SKMatrix.CreateRotationDegrees(degrees), SKMatrix.CreateScale(scale, MathF.Abs(scale)));
        var placed = SKMatrix.Concat(SKMatrix.CreateTranslation(500, 40), turned);
        copies.Find(image, Whole, placed, Whole, Whole, Canvas);
        copies.EndPicture();
        copies.Find(image, Whole, SKMatrix.Concat(SKMatrix.CreateTranslation(step, 0), placed), Whole, Whole, Canvas);
        copies.EndPicture();
        TestEngine.WaitForDrawingAhead();

        var found = copies.Find(image, Whole, SKMatrix.Concat(SKMatrix.CreateTranslation(2 * step, 0), placed), Whole, Whole, Canvas);
        Assert.Equal(isDrawnAsItIs, found is null);
    }

    // In memory, where the copies are used, a still picture looks as the first one did, filtered straight from the texture:
    // each pixel matches one next to it, at its edges too.
    [Fact]
    public void A_copied_image_lands_within_a_pixel_of_the_image_filtered_into_place()
    {
        FrameRenderer.Current.Sheet = null;
        var camera = new SceneObject("camera").Add(new Camera { OrthographicSize = 4 });
        camera.Transform.Position = new Vector2(0.013f, -0.029f);
        new SceneObject("scenery").Add(new SpriteRenderer { Sprite = new Sprite(new Texture(new Picture(Gradient())), Side / 3f) });

        var filtered = Screenshot.Capture();
        _ = Screenshot.Capture();
        TestEngine.WaitForDrawingAhead();
        var copied = Screenshot.Capture();
        var changed = filtered.Pixels.ToArray().Zip(copied.Pixels.ToArray(), Difference).Count(difference => difference > 0);
        var worst = Enumerable.Range(1, copied.Height - 2)
            .SelectMany(y => Enumerable.Range(1, copied.Width - 2).Select(x => NearestMatch(filtered, copied, x, y)))
            .Max();
        Assert.True(changed > 0, "the second picture is drawn from the copy");
        Assert.InRange(worst, 0, 16);
    }

    // A row of tiles, red above and blue below, whose edge falls between two rows of pixels. The tiles cut at the end of the
    // row and at the edge of the view are too small to copy on their own: they are parts of the copy of a whole one, so every
    // column looks alike. When the row grows, the copy of its new end is scaled while the others are there already.
    [Fact]
    public void The_cut_tiles_at_the_ends_of_a_row_meet_the_copied_ones_on_the_same_pixel()
    {
        FrameRenderer.Current.Sheet = null;
        var tile = new Texture(64, 64);
        for (var y = 0; y < 64; y++)
        {
            for (var x = 0; x < 64; x++)
                tile.SetPixel(x, y, y < 32 ? new Color(0, 0, 1) : Color.Red);
        }

        tile.Apply();
        var camera = new SceneObject("camera").Add(new Camera());
        camera.Transform.Position = new Vector2(6, 0.0071f);
        var row = new SceneObject("row").Add(new SpriteRenderer
        {
            Sprite = new Sprite(tile, 16, pivot: new Vector2(0, 0.5f)),
            TiledSize = new Vector2(2012.5f, 4),
        });
        row.Transform.Position = new Vector2(-2000, 0);

        for (var picture = 0; picture < 3; picture++)
        {
            AssertColumnsAlike(Screenshot.Capture(), [0, 100, 1100]);
            TestEngine.WaitForDrawingAhead();
        }

        using var closed = new ManualResetEventSlim();
        DrawingAhead.Add(closed.Wait);
        try
        {
            row.TiledSize = new Vector2(2013, 4);
            for (var picture = 0; picture < 2; picture++)
                AssertColumnsAlike(Screenshot.Capture(), [0, 100, 1100, 1140]);
        }
        finally
        {
            closed.Set();
        }
    }

    private static void AssertColumnsAlike(Texture picture, int[] xs)
    {
        var middle = Enumerable.Range(0, picture.Height).Select(y => picture.GetPixel(picture.Width / 2, y)).ToArray();
        Assert.All(xs, x => Assert.Equal(middle, Enumerable.Range(0, picture.Height).Select(y => picture.GetPixel(x, y))));
    }

    private static int NearestMatch(Texture filtered, Texture copied, int x, int y)
    {
        var pixel = copied.Pixels[(y * copied.Width) + x];
        return (from dy in new[] { -1, 0, 1 }
                from dx in new[] { -1, 0, 1 }
                select Difference(filtered.Pixels[((y + dy) * filtered.Width) + x + dx], pixel)).Min();
    }

    private static int Difference(Pixel a, Pixel b) =>
        Math.Max(Math.Max(Math.Abs(a.R - b.R), Math.Abs(a.G - b.G)), Math.Abs(a.B - b.B));

    private static int Difference(SKColor a, SKColor b) =>
        Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));

    // Smooth inside, so that half a pixel moves a colour by little, with a hard edge all round.
    private static SKImage Gradient()
    {
        using var surface = SKSurface.Create(Picture.Layout(Side, Side));
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(Side, Side), [SKColors.Gold, SKColors.Teal], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        surface.Canvas.DrawRect(Whole, paint);
        return surface.Snapshot();
    }
}
