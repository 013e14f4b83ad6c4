/*
 * Turns picture files into textures and textures into PNG files. Decode checks format and size
 * from the header before it allocates, decodes the pixels with straight alpha, and hands them to
 * Upright, which applies the file's orientation and turns the top-first rows into the texture's
 * bottom-first order.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Flopkin.Platform.Rendering;

// Picture files.
public sealed partial class Texture
{
    private const long MaxDecodedPixels = 100_000_000;

    /// <summary>Reads a PNG, JPEG or WebP file, upright. Null for anything else, and for a damaged or enormous picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        if (file.IsEmpty)
            return null;

        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // Also catches a null codec, which is what unrecognised data gives.
        if (codec?.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg or SKEncodedImageFormat.Webp))
            return null;

        var (width, height) = (codec.Info.Width, codec.Info.Height);
        // Multiplied as long, because 65,536 by 65,537 would wrap to 65,536 as an int and pass.
        if ((long)width * height is <= 0 or > MaxDecodedPixels)
            return null;

        using var bitmap = new SKBitmap();
        // A result of IncompleteInput is refused too, although some rows may have been decoded.
        if (!bitmap.TryAllocPixels(Picture.Layout(width, height, SKAlphaType.Unpremul))
            || codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        return Upright(MemoryMarshal.Cast<byte, Pixel>(bitmap.GetPixelSpan()), width, height, codec.EncodedOrigin);
    }

    public byte[] EncodePng()
    {
        // MakeImage puts the top row first, as the file needs, and straight alpha keeps the colour
        // of faint pixels.
        using var image = MakeImage(SKAlphaType.Unpremul);
        using var file = image.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    // An origin names the sides of the scene that the file's first row and first column lie along.
    private static Texture Upright(ReadOnlySpan<Pixel> stored, int width, int height, SKEncodedOrigin origin)
    {
        // From LeftTop on, the stored rows run along the scene's left or right side, so width and
        // height change places.
        var isOnItsSide = origin >= SKEncodedOrigin.LeftTop;
        var startsRight = origin is SKEncodedOrigin.TopRight or SKEncodedOrigin.BottomRight
            or SKEncodedOrigin.RightTop or SKEncodedOrigin.RightBottom;
        var startsLow = origin is SKEncodedOrigin.BottomLeft or SKEncodedOrigin.BottomRight
            or SKEncodedOrigin.LeftBottom or SKEncodedOrigin.RightBottom;

        var texture = isOnItsSide ? new Texture(height, width) : new Texture(width, height);
        var upright = texture.Edit();
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                var (x, y) = isOnItsSide ? (row, column) : (column, row);
                // Here x and y count from the corner where the file starts, but texture rows count
                // from the bottom. For a 3 by 2 file with origin RightTop, the texture is 2 by 3
                // and the first stored pixel goes to (1, 2), index 5, at the top right.
                var index = texture.IndexOf(startsRight ? texture.Width - 1 - x : x, startsLow ? y : texture.Height - 1 - y);
                upright[index] = stored[column + row * width];
            }
        }

        return texture;
    }
}
