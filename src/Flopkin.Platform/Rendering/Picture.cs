using SkiaSharp;

namespace Flopkin.Platform.Rendering;

/// <summary>
/// A texture as it is drawn: an unchanging image, top row first, and its halvings. One filtered read from the right halving
/// looks as smooth as a mipmap and needs half the samples. Runs on several threads may share a picture.
/// </summary>
internal sealed class Picture : IDisposable
{
    internal const int LevelCount = 6;

    private readonly SKImage?[] levels = new SKImage?[LevelCount];
    private readonly SKImage?[] margined = new SKImage?[LevelCount];
    private SKShader?[]? tiles;
    private float clearTop = -1;

    public Picture(SKImage image) => levels[0] = image;

    /// <summary>The share of the height, from the top, with nothing in it: the sky over a range of hills need not be drawn.</summary>
    public float ClearTop => clearTop >= 0 ? clearTop : clearTop = MeasureClearTop();

    public static SKImageInfo Layout(int width, int height, SKAlphaType alpha = SKAlphaType.Premul) =>
        new(width, height, SKColorType.Rgba8888, alpha);

    /// <summary>The halving to draw when one pixel of the full image covers so many on the screen.</summary>
    public static int LevelFor(float scale)
    {
        var level = 0;
        for (; scale < 0.5f && level < LevelCount - 1; scale *= 2)
            level++;
        return level;
    }

    /// <summary>What a width or a height comes to after so many halvings.</summary>
    public static int SideAt(int level, int side) => (side + (1 << level) - 1) >> level;

    public SKImage At(int level) => levels[level] ?? Keep(ref levels[level], Halve(At(level - 1)));

    /// <summary>A halving inside a clear margin of one pixel.</summary>
    public SKImage WithMargin(int level) => margined[level] ?? Keep(ref margined[level], AddMargin(At(level)));

    /// <summary>A halving repeated without end, sideways only or both ways.</summary>
    public SKShader Tiles(int level, bool isOneRow, TextureFilter filter)
    {
        ref var shader = ref (tiles ??= new SKShader?[4 * LevelCount])[4 * level + 2 * (int)filter + (isOneRow ? 1 : 0)];
        var down = isOneRow ? SKShaderTileMode.Clamp : SKShaderTileMode.Repeat;
        return shader ?? Keep(ref shader, At(level).ToShader(SKShaderTileMode.Repeat, down, filter.ToSkia()));
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable?[])[.. tiles ?? [], .. margined, .. levels])
            part?.Dispose();
    }

    private static T Keep<T>(ref T? slot, T made) where T : class => Interlocked.CompareExchange(ref slot, made, null) ?? made;

    private static SKImage Halve(SKImage image) =>
        Redraw(image, SideAt(1, image.Width), SideAt(1, image.Height), margin: 0);

    private static SKImage AddMargin(SKImage image) => Redraw(image, image.Width, image.Height, margin: 1);

    private static SKImage Redraw(SKImage image, int width, int height, int margin)
    {
        using var surface = SKSurface.Create(Layout(width + 2 * margin, height + 2 * margin));
        surface.Canvas.DrawImage(image, SKRect.Create(margin, margin, width, height), TextureFilter.Smooth.ToSkia());
        return surface.Snapshot();
    }

    private float MeasureClearTop()
    {
        // Filtering spreads the first row upwards, the more so in a halving.
        const int spareRows = 8;
        using var pixels = At(0).PeekPixels();
        var first = pixels.GetPixelSpan().IndexOfAnyExcept((byte)0);
        return first < 0 ? 1 : Math.Max(first / pixels.RowBytes - spareRows, 0) / (float)pixels.Height;
    }
}
