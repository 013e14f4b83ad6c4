using SkiaSharp;

namespace Flopkin.Platform.Rendering;

/// <summary>Collects many tinted copies of one picture and draws them in a few calls.</summary>
internal sealed class AtlasBatch
{
    private const int LargestPower = 8;

    // Skia takes whole arrays, so there is a set for each power of two, and any count is a sum of those.
    private readonly (SKRect[] Sources, SKRotationScaleMatrix[] Places, SKColor[] Colors)[] sets =
    [
        .. Enumerable.Range(0, LargestPower + 1)
            .Select(power => (new SKRect[1 << power], new SKRotationScaleMatrix[1 << power], new SKColor[1 << power])),
    ];

    private readonly List<SKRotationScaleMatrix> places = [];
    private readonly List<SKColor> colors = [];

    public bool IsEmpty => places.Count == 0;

    public void Add(SKRotationScaleMatrix place, Color color)
    {
        places.Add(place);
        colors.Add(color.ToSkia());
    }

    public void Flush(SKCanvas canvas, SKImage image, SKRect source, TextureFilter filter, SKPaint paint)
    {
        for (var done = 0; done < places.Count;)
        {
            var set = sets[Math.Min(int.Log2(places.Count - done), LargestPower)];
            Array.Fill(set.Sources, source);
            places.CopyTo(done, set.Places, 0, set.Places.Length);
            colors.CopyTo(done, set.Colors, 0, set.Colors.Length);
            canvas.DrawAtlas(image, set.Sources, set.Places, set.Colors, SKBlendMode.Modulate, filter.ToSkia(), paint);
            done += set.Places.Length;
        }

        places.Clear();
        colors.Clear();
    }
}
