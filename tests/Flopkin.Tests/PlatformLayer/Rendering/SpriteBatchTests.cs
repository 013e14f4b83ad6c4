/*
 * Checks that a sprite batch takes an image once an earlier frame has shown it, and puts the right
 * pixels in the right place. Draw runs one frame over a cleared bitmap and returns which images
 * the batch took; ColorOf then reads back the middle of one place. The batch is kept through the
 * whole test, because what it takes depends on the frames before.
 */
using SkiaSharp;

namespace Flopkin.Tests.PlatformLayer.Rendering;

public sealed class SpriteBatchTests : IDisposable
{
    private const int Side = 6;

    // Room for sixteen pictures.
    private readonly SpriteBatch batch = new(new SpriteSheet(new RasterSheetPixels(4 * (Side + 2))));
    private readonly SKBitmap screen = new(Picture.Layout(300 * (Side + 2), Side + 2));

    public void Dispose() => screen.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(17)]
    [InlineData(300)]
    public void Sprites_are_batched_from_their_second_frame_each_in_its_place_and_tint(int count)
    {
        // Two images alternate, so even 300 sprites show only two pictures. The tint multiplies:
        // aqua (0, 1, 1) by (1, 1, 0) gives lime (0, 1, 0).
        SKImage[] pair = [Swatch(SKColors.White), Swatch(SKColors.Aqua)];
        SKImage[] row = [.. Enumerable.Range(0, count).Select(i => pair[i % 2])];

        Assert.DoesNotContain(true, Draw(row, Color.White));
        Assert.DoesNotContain(false, Draw(row, new Color(1, 1, 0)));
        for (var i = 0; i < count; i++)
            Assert.Equal(i % 2 == 0 ? SKColors.Yellow : SKColors.Lime, ColorOf(i));
    }

    [Fact]
    public void A_full_sheet_starts_afresh_and_never_shows_one_picture_for_another()
    {
        var steady = Swatch(SKColors.Blue);
        // Sixty reds overfill the sixteen places. Each is one step from the last, so a leftover of
        // an earlier round fails the exact comparison.
        for (byte red = 0; red < 60; red++)
        {
            using var wound = Swatch(new SKColor(red, 0, 0));
            using var fleeting = Swatch(SKColors.White);
            Draw([steady, wound, fleeting], Color.White);
            fleeting.Dispose();
            Draw([steady, wound], Color.White);

            Assert.Equal([true, true], Draw([steady, wound], Color.White));
            Assert.Equal([SKColors.Blue, new SKColor(red, 0, 0)], [ColorOf(0), ColorOf(1)]);
        }
    }

    private static SKImage Swatch(SKColor color)
    {
        using var surface = SKSurface.Create(Picture.Layout(Side, Side));
        surface.Canvas.Clear(color);
        return new Picture(surface.Snapshot()).WithMargin(0);
    }

    private bool[] Draw(SKImage[] row, Color tint)
    {
        using var canvas = new SKCanvas(screen);
        canvas.Clear();
        batch.Begin();
        bool[] taken = [.. row.Select((image, i) => batch.TryAdd(canvas, image, Matrix3x2.CreateTranslation(i * image.Width, 0), tint))];
        batch.Flush(canvas);
        return taken;
    }

    private SKColor ColorOf(int place) => screen.GetPixel(place * (Side + 2) + Side / 2, Side / 2);
}
