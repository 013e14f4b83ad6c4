using SkiaSharp;

namespace Flopkin.Platform.Rendering;

/// <summary>
/// One large picture that holds copies of the small ones in use, so that they can be drawn in a single call. A picture is
/// taken in on the frame after it is first asked for: the sheet never changes in the middle of a frame, and a limb that
/// changes on every frame takes no room on it.
/// </summary>
internal sealed class SpriteSheet(SheetPixels pixels)
{
    private const int LargestSide = 192;
    private const int ShelfStep = 8;

    private readonly int side = pixels.Side;
    private readonly SKPaint copying = new() { BlendMode = SKBlendMode.Src };
    private readonly Dictionary<uint, SKRect> places = [];
    private readonly HashSet<SKImage> wanted = [];

    // Pictures stand side by side on shelves. This is the next free spot on the newest shelf of each height.
    private readonly SKPointI?[] shelves = new SKPointI?[LargestSide / ShelfStep + 1];
    private int usedHeight;

    /// <inheritdoc cref="SheetPixels.Shader"/>
    public SKShader? Shader => pixels.Shader;

    /// <summary>Finds an image, which must have a clear margin to part it from its neighbours.</summary>
    public bool TryFind(SKImage image, out SKRect place)
    {
        if (places.TryGetValue(image.UniqueId, out place))
            return true;

        if (Math.Max(image.Width, image.Height) <= LargestSide)
            wanted.Add(image);
        return false;
    }

    /// <summary>Takes in what was asked for in vain and still exists.</summary>
    public void Update()
    {
        wanted.RemoveWhere(static image => image.Handle == 0);
        if (wanted.Count == 0)
            return;

        var canvas = pixels.BeginChange();
        foreach (var image in wanted)
        {
            if (!TryAdd(canvas, image))
                StartAfresh();
        }

        wanted.Clear();
        pixels.EndChange();
    }

    private bool TryAdd(SKCanvas canvas, SKImage image)
    {
        var steps = (image.Height + ShelfStep - 1) / ShelfStep;
        if (shelves[steps] is not { } spot || spot.X + image.Width > side)
        {
            if (usedHeight + steps * ShelfStep > side)
                return false;
            if (usedHeight == 0)
                canvas.Clear();

            spot = new SKPointI(0, usedHeight);
            usedHeight += steps * ShelfStep;
        }

        shelves[steps] = new SKPointI(spot.X + image.Width, spot.Y);
        places[image.UniqueId] = SKRect.Create(spot.X, spot.Y, image.Width, image.Height);
        canvas.DrawImage(image, spot.X, spot.Y, TextureFilter.Point.ToSkia(), copying);
        return true;
    }

    // Most of a full sheet is wounds that have changed since. What is still in use is asked for again.
    private void StartAfresh()
    {
        places.Clear();
        Array.Clear(shelves);
        usedHeight = 0;
    }
}
