using SkiaSharp;

namespace Flopkin.Platform.Rendering;

/// <summary>
/// A texture as it is drawn: an unchanging image, top row first, and its halvings. One filtered read from the right halving
/// looks as smooth as a mipmap and costs a software rasteriser half as much.
/// </summary>
internal sealed class Picture : IDisposable
{
    private const int LevelCount = 6;

    private readonly SKImage?[] levels = new SKImage?[LevelCount];

    public Picture(SKImage image) => levels[0] = image;

    /// <summary>Shipped art, which lasts as long as the program.</summary>
    public bool IsPermanent { get; init; }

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

    public SKImage At(int level) => Volatile.Read(ref levels[level]) ?? Make(level);

    public void Dispose()
    {
        foreach (var image in levels)
            image?.Dispose();
    }

    private SKImage Make(int level)
    {
        var larger = At(level - 1);
        using var bitmap = new SKBitmap(Layout((larger.Width + 1) / 2, (larger.Height + 1) / 2));
        using var pixels = bitmap.PeekPixels();
        larger.ScalePixels(pixels, TextureFilter.Smooth.ToSkia());
        bitmap.SetImmutable();
        Interlocked.CompareExchange(ref levels[level], SKImage.FromBitmap(bitmap), null);
        return levels[level]!;
    }
}
