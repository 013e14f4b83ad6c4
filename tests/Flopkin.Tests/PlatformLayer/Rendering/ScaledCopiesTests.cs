using SkiaSharp;

namespace Flopkin.Tests.PlatformLayer.Rendering;

public sealed class ScaledCopiesTests : IDisposable
{
    private const int Side = 400;
    private static readonly SKRect Whole = SKRect.Create(Side, Side);
    private static readonly SKRectI Canvas = SKRectI.Create(1280, 720);

    private readonly TestEngine engine = new();
    private readonly SKImage image = Gradient();
    private readonly SKImage stripes = Stripes();

    public void Dispose()
    {
        image.Dispose();
        stripes.Dispose();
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

    // Scaled to the fraction of a pixel where the image lies, on whichever side of a half, with the view cutting off part of it.
    [Theory]
    [InlineData(10.3f, 20.6f)]
    [InlineData(10.5f, 20.5f)]
    [InlineData(-3.7f, 0.2f)]
    public void A_copy_is_the_image_filtered_into_place(float x, float y)
    {
        var copies = new ScaledCopies();
        var still = SKMatrix.CreateScaleTranslation(0.7f, 0.7f, x, y);
        for (var picture = 0; picture < 2; picture++)
        {
            copies.Find(stripes, Whole, still, Whole, Whole, Canvas);
            copies.EndPicture();
        }

        TestEngine.WaitForDrawingAhead();
        var (copy, at) = copies.Find(stripes, Whole, still, Whole, Whole, Canvas)!.Value;
        using var filtered = Drawn(canvas =>
        {
            canvas.SetMatrix(still);
            canvas.DrawImage(stripes, Whole, Whole, TextureFilter.Smooth.ToSkia());
        });
        using var copied = Drawn(canvas => canvas.DrawImage(copy, at.X, at.Y, TextureFilter.Point.ToSkia()));

        using var a = filtered.PeekPixels();
        using var b = copied.PeekPixels();
        var worst = (from py in Enumerable.Range(0, a.Height)
                     from px in Enumerable.Range(0, a.Width)
                     select Difference(a.GetPixelColor(px, py), b.GetPixelColor(px, py))).Max();
        Assert.InRange(worst, 0, 1);
    }

    // The same through the whole of the drawing: the picture drawn from copies looks as the first one, filtered straight from the
    // texture, did.
    [Fact]
    public void A_still_picture_drawn_from_copies_looks_as_the_first_one_did()
    {
        FrameRenderer.Current.Sheet = null;
        var camera = new SceneObject("camera").Add(new Camera { OrthographicSize = 4 });
        camera.Transform.Position = new Vector2(0.013f, -0.029f);
        var scenery = Stripes();
        new SceneObject("scenery").Add(new SpriteRenderer { Sprite = new Sprite(new Texture(new Picture(scenery)), Side / 3f) });

        Assert.InRange(ChangeOnceCopied(scenery), 0, 1);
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

    // A row whose tiles meet a fraction of a pixel inside the edge of the view: the tile beyond shows less than half a pixel, so
    // that nothing of it is drawn. The row is copied all the same.
    [Theory]
    [InlineData(0.3f)]
    [InlineData(-0.3f)]
    public void A_tile_that_fills_no_pixel_does_not_keep_its_row_from_being_copied(float inside)
    {
        FrameRenderer.Current.Sheet = null;
        var scenery = Stripes();
        var camera = new SceneObject("camera").Add(new Camera());
        new SceneObject("row").Add(new SpriteRenderer
        {
            Sprite = new Sprite(new Texture(new Picture(scenery)), 100, pivot: new Vector2(0, 0.5f)),
            TiledSize = new Vector2(40, 4),
        }).Transform.Position = new Vector2(-20, 0);

        // A tile's edge at 0 in the world, that far inside the left edge of the view, or the right one.
        var halfWidth = camera.View.Width / 2;
        var pixel = 1 / camera.PixelsPerUnit;
        camera.Transform.Position = new Vector2(inside > 0 ? halfWidth - inside * pixel : -halfWidth - inside * pixel, 0);

        Assert.InRange(ChangeOnceCopied(scenery), 0, 1);
    }

    // How far the picture of still scenery, once its copies are made, lies from the first one, filtered straight from the image.
    // The image's own pixels are cleared behind Skia's back first, so that only what is drawn from a copy still shows them.
    private static int ChangeOnceCopied(SKImage scenery)
    {
        var filtered = Screenshot.Capture();
        _ = Screenshot.Capture();
        TestEngine.WaitForDrawingAhead();
        using (var pixels = scenery.PeekPixels())
            pixels.GetPixelSpan().Clear();
        var copied = Screenshot.Capture();
        return filtered.Pixels.ToArray().Zip(copied.Pixels.ToArray(), Difference).Max();
    }

    private static void AssertColumnsAlike(Texture picture, int[] xs)
    {
        var middle = Enumerable.Range(0, picture.Height).Select(y => picture.GetPixel(picture.Width / 2, y)).ToArray();
        Assert.All(xs, x => Assert.Equal(middle, Enumerable.Range(0, picture.Height).Select(y => picture.GetPixel(x, y))));
    }

    private static int Difference(Pixel a, Pixel b) =>
        Math.Max(Math.Max(Math.Abs(a.R - b.R), Math.Abs(a.G - b.G)), Math.Abs(a.B - b.B));

    private static int Difference(SKColor a, SKColor b) =>
        Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));

    // A picture of its own size, on a dark ground, so that the edges of what is drawn show.
    private static SKImage Drawn(Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(Picture.Layout(320, 320));
        surface.Canvas.Clear(new SKColor(0x20, 0x10, 0x30));
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    // Sharp, so that a copy a fraction of a pixel off shows.
    private static SKImage Stripes()
    {
        using var surface = SKSurface.Create(Picture.Layout(Side, Side));
        using var paint = new SKPaint { Color = SKColors.White };
        surface.Canvas.Clear(SKColors.Black);
        for (var at = 0; at < Side; at += 10)
        {
            surface.Canvas.DrawRect(SKRect.Create(at, 0, 5, Side), paint);
            surface.Canvas.DrawRect(SKRect.Create(0, at, Side, 3), paint);
        }

        return surface.Snapshot();
    }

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
