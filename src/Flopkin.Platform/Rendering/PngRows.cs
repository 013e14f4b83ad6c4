using System.Buffers.Binary;
using System.IO.Compression;

namespace Flopkin.Platform.Rendering;

/// <summary>
/// Reads a PNG file one row at a time. The codec would only read one whole, which for a large photo is hundreds of
/// megabytes. Interlaced files are left to the codec.
/// </summary>
internal sealed class PngRows : IDisposable
{
    private const int Gray = 0, Colour = 2, Indexed = 3, GrayAlpha = 4, ColourAlpha = 6;
    private const int NoFilter = 0, Sub = 1, Up = 2, Average = 3, Paeth = 4;

    private static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    private readonly ZLibStream inflater;
    private readonly int depth, colourType, channels, bytesPerPixel;
    private readonly Pixel[] palette = new Pixel[256];
    private readonly int[]? clearSample;
    private byte[] row, above;

    private PngRows(int width, int height, int depth, int colourType, Stream data, ReadOnlySpan<byte> plte, ReadOnlySpan<byte> trns)
    {
        (Width, Height, this.depth, this.colourType) = (width, height, depth, colourType);
        channels = colourType switch { Colour => 3, GrayAlpha => 2, ColourAlpha => 4, _ => 1 };
        bytesPerPixel = Math.Max(1, channels * depth / 8);
        var rowBytes = (int)(((long)width * channels * depth + 7) / 8);
        (row, above) = (new byte[rowBytes], new byte[rowBytes]);
        inflater = new ZLibStream(data, CompressionMode.Decompress);

        // A list of alphas longer than the palette is damage, and is left out as other readers leave it out.
        if (colourType == Indexed && trns.Length > plte.Length / 3)
            trns = [];
        for (var index = 0; index < plte.Length / 3; index++)
            palette[index] = new Pixel(plte[index * 3], plte[index * 3 + 1], plte[index * 3 + 2], trns.Length > index ? trns[index] : (byte)255);
        if (colourType is Gray or Colour && trns.Length >= channels * 2)
        {
            clearSample = new int[channels];
            for (var channel = 0; channel < channels; channel++)
                clearSample[channel] = BinaryPrimitives.ReadUInt16BigEndian(trns[(channel * 2)..]);
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Null for a file that is no PNG, or an interlaced one.</summary>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static PngRows? Open(ReadOnlySpan<byte> file)
    {
        if (!file.StartsWith(Signature))
            return null;

        var (at, width, height, depth, colourType, isInterlaced, hasRows) = (Signature.Length, 0, 0, 0, -1, false, false);
        ReadOnlySpan<byte> plte = [], trns = [];
        // The compressed rows, which are never more than the file.
        var data = new MemoryStream(file.Length);
        while (at + 8 <= file.Length)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file[at..]);
            if (length < 0 || at + 12L + length > file.Length)
                throw new InvalidDataException("A chunk is cut short.");

            var body = file.Slice(at + 8, length);
            var type = System.Text.Encoding.ASCII.GetString(file.Slice(at + 4, 4));
            if ((at == Signature.Length) != (type == "IHDR"))
                throw new InvalidDataException("The header is not the first chunk, or not the only one.");

            // What comes after the rows cannot change how they are read.
            switch (type)
            {
                case "IHDR":
                    (width, height, depth, colourType, isInterlaced) = Header(body);
                    break;
                case "PLTE" when !hasRows:
                    plte = body;
                    break;
                case "tRNS" when !hasRows:
                    trns = body;
                    break;
                case "IDAT":
                    hasRows = true;
                    data.Write(body);
                    break;
                case "IEND":
                    data.Position = 0;
                    return isInterlaced ? null : new PngRows(width, height, depth, colourType, data, Palette(plte, colourType), trns);
            }

            at += 12 + length;
        }

        throw new InvalidDataException("The file ends before its last chunk.");
    }

    // Only the sizes, depths and kinds that a PNG may have, so that no row is ever longer than its picture needs.
    private static (int Width, int Height, int Depth, int ColourType, bool IsInterlaced) Header(ReadOnlySpan<byte> body)
    {
        if (body.Length != 13)
            throw new InvalidDataException("The header is not 13 bytes long.");

        var (width, height, depth, colourType) =
            (BinaryPrimitives.ReadInt32BigEndian(body), BinaryPrimitives.ReadInt32BigEndian(body[4..]), body[8], body[9]);
        var isSound = width > 0 && height > 0 && body[10] == 0 && body[11] == 0 && body[12] <= 1 && colourType switch
        {
            Gray => depth is 1 or 2 or 4 or 8 or 16,
            Indexed => depth is 1 or 2 or 4 or 8,
            Colour or GrayAlpha or ColourAlpha => depth is 8 or 16,
            _ => false,
        };
        return isSound ? (width, height, depth, colourType, body[12] == 1) : throw new InvalidDataException("No such kind of PNG.");
    }

    // Only an indexed picture reads its palette, which must have room for its colours.
    private static ReadOnlySpan<byte> Palette(ReadOnlySpan<byte> plte, int colourType) =>
        colourType != Indexed ? []
        : plte.Length is > 0 and <= 3 * 256 && plte.Length % 3 == 0 ? plte
        : throw new InvalidDataException("The palette is missing, or of no sound length.");

    /// <summary>The next row, from the top, as pixels. False once the file's data has run out.</summary>
    /// <exception cref="InvalidDataException">The data is damaged.</exception>
    public bool Read(Span<Pixel> pixels, bool isWanted)
    {
        (row, above) = (above, row);
        var filter = inflater.ReadByte();
        if (filter < 0 || inflater.ReadAtLeast(row, row.Length, throwOnEndOfStream: false) < row.Length)
            return false;

        Unfilter(filter);
        if (isWanted)
            ToPixels(pixels);
        return true;
    }

    /// <summary>Whether the data ends where the last row does, and its checksum holds.</summary>
    public bool EndsRight() => inflater.ReadByte() < 0;

    public void Dispose() => inflater.Dispose();

    // One loop for each filter: a photo has hundreds of millions of bytes to undo.
    private void Unfilter(int filter)
    {
        Span<byte> here = row, up = above;
        var step = bytesPerPixel;
        switch (filter)
        {
            case NoFilter:
                break;
            case Sub:
                for (var index = step; index < here.Length; index++)
                    here[index] += here[index - step];
                break;
            case Up:
                for (var index = 0; index < here.Length; index++)
                    here[index] += up[index];
                break;
            case Average:
                for (var index = 0; index < here.Length; index++)
                    here[index] += (byte)(((index >= step ? here[index - step] : 0) + up[index]) / 2);
                break;
            case Paeth:
                for (var index = 0; index < Math.Min(step, here.Length); index++)
                    here[index] += up[index];
                for (var index = step; index < here.Length; index++)
                    here[index] += (byte)PaethOf(here[index - step], up[index], up[index - step]);
                break;
            default:
                throw new InvalidDataException($"No such filter: {filter}.");
        }
    }

    private static int PaethOf(int left, int up, int corner)
    {
        var guess = left + up - corner;
        var (toLeft, toUp, toCorner) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - corner));
        return toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner;
    }

    private void ToPixels(Span<Pixel> pixels)
    {
        Span<int> samples = stackalloc int[4];
        for (var column = 0; column < pixels.Length; column++)
        {
            for (var channel = 0; channel < channels; channel++)
                samples[channel] = Sample(column * channels + channel);

            var isClear = clearSample is not null && samples[..channels].SequenceEqual(clearSample);
            pixels[column] = colourType switch
            {
                Indexed => palette[samples[0] & 255],
                Gray or GrayAlpha => Grey(Byte(samples[0]), colourType == GrayAlpha ? Byte(samples[1]) : isClear ? (byte)0 : (byte)255),
                _ => new Pixel(
                    Byte(samples[0]), Byte(samples[1]), Byte(samples[2]),
                    colourType == ColourAlpha ? Byte(samples[3]) : isClear ? (byte)0 : (byte)255),
            };
        }
    }

    private static Pixel Grey(byte value, byte alpha) => new(value, value, value, alpha);

    /// <summary>The sample's value in its own depth: 1 to 16 bits.</summary>
    private int Sample(int index) => depth switch
    {
        16 => BinaryPrimitives.ReadUInt16BigEndian(row.AsSpan(index * 2)),
        8 => row[index],
        _ => (row[index * depth / 8] >> (8 - depth - index * depth % 8)) & ((1 << depth) - 1),
    };

    private byte Byte(int sample) => depth switch
    {
        16 => (byte)(sample >> 8),
        8 => (byte)sample,
        _ when colourType == Indexed => (byte)sample,
        _ => (byte)(sample * 255 / ((1 << depth) - 1)),
    };
}
