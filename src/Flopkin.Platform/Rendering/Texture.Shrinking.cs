using System.Runtime.InteropServices;
using SkiaSharp;

namespace Flopkin.Platform.Rendering;

// Large picture files, read at the size that is kept. It may run on any thread, since it makes no image to draw.
public sealed partial class Texture
{
    /// <summary>
    /// Reads a PNG, JPEG or WebP file, upright and no larger than <paramref name="longestSide"/> on its longer side: each
    /// side in proportion, rounded down, and at least one pixel. The codec shrinks while it decodes where it can, and rows
    /// are taken one at a time, so memory stays near the size of the result. A file that is cut short is refused.
    /// </summary>
    public static Texture? DecodeShrunk(ReadOnlySpan<byte> file, int longestSide, out PictureFault fault)
    {
        fault = PictureFault.Empty;
        if (file.IsEmpty)
            return null;

        fault = PictureFault.NotAPicture;
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec?.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg or SKEncodedImageFormat.Webp))
            return null;

        fault = PictureFault.TooLarge;
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if ((long)width * height is <= 0 or > MaxDecodedPixels)
            return null;

        var longer = Math.Max(width, height);
        var (keptWidth, keptHeight) = longer <= longestSide ? (width, height) : (Shrunk(width), Shrunk(height));

        // The codec's own steps, such as eighths for a JPEG, never below the size that is kept.
        var scaled = codec.GetScaledDimensions((float)Math.Max(keptWidth, keptHeight) / longer);
        if (scaled.Width < keptWidth || scaled.Height < keptHeight)
            scaled = new SKSizeI(width, height);

        fault = PictureFault.Damaged;
        if (codec.EncodedFormat == SKEncodedImageFormat.Jpeg && !HasJpegEnd(file))
            return null;

        var kept = new Pixel[keptWidth * keptHeight];
        var read = (codec.EncodedFormat == SKEncodedImageFormat.Png ? ReadPngRows(file, codec.Info.Size, kept, keptWidth, keptHeight) : null)
            ?? ReadRows(codec, Picture.Layout(scaled.Width, scaled.Height, SKAlphaType.Unpremul), kept, keptWidth, keptHeight);
        return read ? Upright(kept, keptWidth, keptHeight, codec.EncodedOrigin) : null;

        int Shrunk(int side) => (int)Math.Max((long)side * longestSide / longer, 1);
    }

    // Nearest pixels, as the player's pictures are drawn without smoothing. Every row is read, so that a cut is noticed.
    private static bool ReadRows(SKCodec codec, SKImageInfo info, Pixel[] kept, int keptWidth, int keptHeight)
    {
        var row = new Pixel[info.Width];
        if (codec.StartScanlineDecode(info) != SKCodecResult.Success || codec.ScanlineOrder != SKCodecScanlineOrder.TopDown)
            return ReadWhole(codec, info, kept, keptWidth, keptHeight);

        var next = 0;
        for (var keptRow = 0; keptRow < keptHeight; keptRow++)
        {
            var source = SourceOf(keptRow, keptHeight, info.Height);
            if ((source > next && !codec.SkipScanlines(source - next)) || GetScanline(codec, row) != 1)
                return false;

            next = source + 1;
            Sample(row, kept.AsSpan(keptRow * keptWidth, keptWidth));
        }

        return next == info.Height || codec.SkipScanlines(info.Height - next);
    }

    // The codec reads a PNG only whole. Null where this cannot read it either.
    private static bool? ReadPngRows(ReadOnlySpan<byte> file, SKSizeI size, Pixel[] kept, int keptWidth, int keptHeight)
    {
        try
        {
            using var png = PngRows.Open(file);
            if (png is null)
                return null;

            // The size whose pixels were counted, and no other.
            if (png.Width != size.Width || png.Height != size.Height)
                return false;

            var rows = Enumerable.Range(0, keptHeight).Select(row => SourceOf(row, keptHeight, png.Height)).ToArray();
            var columns = Enumerable.Range(0, keptWidth).Select(column => SourceOf(column, keptWidth, png.Width)).ToArray();
            return png.Read(rows, columns, kept) && png.EndsRight();
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    // The codec makes up what is missing from a progressive JPEG that is cut short, and calls it a success; only the marker
    // that closes the picture's scans shows that they all arrived. Markers are skipped by their lengths up to the first scan,
    // since the thumbnail in the header has an end of its own.
    private static bool HasJpegEnd(ReadOnlySpan<byte> file)
    {
        const byte Marker = 0xFF, StartOfScan = 0xDA, End = 0xD9;
        var at = 2;
        while (at + 1 < file.Length && file[at] == Marker)
        {
            var kind = file[at + 1];
            if (kind == StartOfScan)
                return file[(at + 2)..].IndexOf([Marker, End]) >= 0;
            if (kind == Marker)
                at++;
            else if (kind is 0x01 or >= 0xD0 and <= 0xD7)
                at += 2;
            else if (at + 3 < file.Length)
                at += 2 + (file[at + 2] << 8 | file[at + 3]);
            else
                return false;
        }

        return false;
    }

    // A WebP file cannot be read a row at a time.
    private static bool ReadWhole(SKCodec codec, SKImageInfo info, Pixel[] kept, int keptWidth, int keptHeight)
    {
        var whole = new Pixel[(long)info.Width * info.Height];
        var handle = GCHandle.Alloc(whole, GCHandleType.Pinned);
        try
        {
            if (codec.GetPixels(info, handle.AddrOfPinnedObject()) != SKCodecResult.Success)
                return false;
        }
        finally
        {
            handle.Free();
        }

        for (var keptRow = 0; keptRow < keptHeight; keptRow++)
        {
            var source = SourceOf(keptRow, keptHeight, info.Height);
            Sample(whole.AsSpan(source * info.Width, info.Width), kept.AsSpan(keptRow * keptWidth, keptWidth));
        }

        return true;
    }

    private static unsafe int GetScanline(SKCodec codec, Pixel[] row)
    {
        fixed (Pixel* start = row)
            return codec.GetScanlines((nint)start, 1, row.Length * sizeof(Pixel));
    }

    private static int SourceOf(int keptIndex, int keptCount, int sourceCount) =>
        (int)(((long)keptIndex * 2 + 1) * sourceCount / (keptCount * 2L));

    private static void Sample(ReadOnlySpan<Pixel> source, Span<Pixel> kept)
    {
        for (var column = 0; column < kept.Length; column++)
            kept[column] = source[SourceOf(column, kept.Length, source.Length)];
    }
}
