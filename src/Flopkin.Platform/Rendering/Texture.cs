using System.Runtime.InteropServices;
using SkiaSharp;

namespace Flopkin.Platform.Rendering;

/// <summary>A grid of pixels, row by row from the bottom. Changes are drawn after <see cref="Apply"/>.</summary>
public sealed partial class Texture
{
    // Either may be missing, never both: each is made from the other when it is wanted.
    private Pixel[]? pixels;
    private Picture? picture;
    private bool isPictureShared;

    /// <summary>Makes a clear texture.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        pixels = new Pixel[checked(width * height)];
    }

    internal Texture(Picture picture)
    {
        this.picture = picture;
        (Width, Height) = (picture.At(0).Width, picture.At(0).Height);
    }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    public TextureFilter Filter { get; set; }

    /// <summary>Shipped art is shared by everything that shows it; paint on a <see cref="Clone"/>.</summary>
    public bool IsReadOnly { get; internal init; }

    /// <summary>The pixel at (x, y) has the index x + y × <see cref="Width"/>.</summary>
    public ReadOnlySpan<Pixel> Pixels => Stored;

    internal Picture Picture => picture ??= new Picture(MakeImage(SKAlphaType.Premul));

    /// <summary>The full-size image, top row first.</summary>
    internal SKImage Image => Picture.At(0);

    private Pixel[] Stored => pixels ??= ReadBack();

    /// <summary><see cref="Pixels"/>, to be written.</summary>
    public Span<Pixel> Edit() => IsReadOnly ? throw new InvalidOperationException("Shared art cannot be changed.") : Stored;

    /// <summary>A place outside the texture reads the nearest edge pixel.</summary>
    public Color GetPixel(int x, int y) => Stored[IndexOf(x, y)].ToColor();

    /// <summary>A place outside the texture writes the nearest edge pixel.</summary>
    public void SetPixel(int x, int y, Color color) => Edit()[IndexOf(x, y)] = Pixel.From(color);

    public void Apply()
    {
        if (pixels is not null && !IsReadOnly)
            DropPicture();
    }

    /// <summary>A writable copy. It is drawn from the same picture as this one until either is changed.</summary>
    public Texture Clone()
    {
        isPictureShared = true;
        return new Texture(Picture) { Filter = Filter, isPictureShared = true, pixels = IsReadOnly ? null : pixels?.ToArray() };
    }

    /// <summary>A copy stretched to another size, of at least one pixel each way.</summary>
    public Texture Resized(int width, int height, TextureFilter filter)
    {
        var resized = new Texture(Math.Max(width, 1), Math.Max(height, 1)) { Filter = filter };
        if (filter == TextureFilter.Smooth)
        {
            using var surface = SKSurface.Create(Picture.Layout(resized.Width, resized.Height));
            var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            surface.Canvas.DrawImage(Image, SKRect.Create(resized.Width, resized.Height), sampling);
            resized.Show(surface.Snapshot());
            return resized;
        }

        var step = Size / resized.Size;
        for (var y = 0; y < resized.Height; y++)
        {
            for (var x = 0; x < resized.Width; x++)
                resized.Stored[resized.IndexOf(x, y)] = Stored[IndexOf((int)((x + 0.5f) * step.X), (int)((y + 0.5f) * step.Y))];
        }

        return resized;
    }

    /// <summary>The image to draw when one pixel of the texture covers so many on the screen.</summary>
    internal SKImage ImageFor(float scale) => Picture.At(Picture.LevelFor(scale));

    /// <summary>Takes a drawn image of the same size as its content.</summary>
    internal void Show(SKImage image)
    {
        if (IsReadOnly)
            throw new InvalidOperationException("Shared art cannot be drawn into.");

        DropPicture();
        picture = new Picture(image);
        pixels = null;
    }

    private int IndexOf(int x, int y) => Math.Clamp(x, 0, Width - 1) + Math.Clamp(y, 0, Height - 1) * Width;

    private void DropPicture()
    {
        if (!isPictureShared)
            picture?.Dispose();
        picture = null;
        isPictureShared = false;
    }

    private SKImage MakeImage(SKAlphaType alpha)
    {
        using var straight = new SKBitmap(Picture.Layout(Width, Height, SKAlphaType.Unpremul));
        CopyUpsideDown(Stored, MemoryMarshal.Cast<byte, Pixel>(straight.GetPixelSpan()));
        using var source = straight.PeekPixels();
        using var result = new SKBitmap(Picture.Layout(Width, Height, alpha));
        source.ReadPixels(result.Info, result.GetPixels(), result.RowBytes);
        result.SetImmutable();
        return SKImage.FromBitmap(result);
    }

    private Pixel[] ReadBack()
    {
        using var straight = new SKBitmap(Picture.Layout(Width, Height, SKAlphaType.Unpremul));
        Image.ReadPixels(straight.Info, straight.GetPixels());
        var read = new Pixel[Width * Height];
        CopyUpsideDown(MemoryMarshal.Cast<byte, Pixel>(straight.GetPixelSpan()), read);
        return read;
    }

    private void CopyUpsideDown(ReadOnlySpan<Pixel> from, Span<Pixel> to)
    {
        for (var y = 0; y < Height; y++)
            from.Slice(y * Width, Width).CopyTo(to[((Height - 1 - y) * Width)..]);
    }
}
