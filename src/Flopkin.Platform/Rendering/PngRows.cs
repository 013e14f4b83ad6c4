using System.Buffers.Binary;
using System.IO.Compression;

namespace Flopkin.Platform.Rendering;

/// <summary>
/// Reads a PNG file one row at a time, and keeps only the pixels asked for. The codec would only read one whole, which for
/// a large photo is hundreds of megabytes.
/// </summary>
internal sealed class PngRows : IDisposable
{
    private const int Gray = 0, Colour = 2, Indexed = 3, GrayAlpha = 4, ColourAlpha = 6;
    private const int NoFilter = 0, Sub = 1, Up = 2, Average = 3, Paeth = 4;

    private static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    // Where each of the seven passes of an interlaced file starts, and how far apart its pixels lie.
    private static readonly (int X, int Y, int StepX, int StepY)[] Passes =
        [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];

    private static readonly (int X, int Y, int StepX, int StepY)[] Whole = [(0, 0, 1, 1)];

    private readonly ZLibStream inflater;
    private readonly int depth, colourType, channels, bytesPerPixel;
    private readonly bool isInterlaced;
    private readonly Pixel[] palette = new Pixel[256];
    private readonly int[]? clearSample;
    private byte[] row, above;

    private PngRows(
        (int Width, int Height, int Depth, int ColourType, bool IsInterlaced) header, Stream data, ReadOnlySpan<byte> plte,
        ReadOnlySpan<byte> trns)
    {
        (Width, Height, depth, colourType, isInterlaced) = header;
        channels = colourType switch { Colour => 3, GrayAlpha => 2, ColourAlpha => 4, _ => 1 };
        bytesPerPixel = Math.Max(1, channels * depth / 8);
        (row, above) = (new byte[RowBytes(Width)], new byte[RowBytes(Width)]);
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

    /// <summary>Null for a file that is no PNG.</summary>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static PngRows? Open(ReadOnlySpan<byte> file)
    {
        if (!file.StartsWith(Signature))
            return null;

        var (at, hasRows) = (Signature.Length, false);
        var header = (Width: 0, Height: 0, Depth: 0, ColourType: 0, IsInterlaced: false);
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
                    header = Header(body);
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
                    return new PngRows(header, data, Palette(plte, header.ColourType), trns);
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

    /// <summary>
    /// Reads every row, and puts the pixel of each of these rows and columns, both counted from the top left, into
    /// <paramref name="kept"/>, row after row. False once the file's data has run out.
    /// </summary>
    /// <exception cref="InvalidDataException">The data is damaged.</exception>
    public bool Read(int[] rows, int[] columns, Span<Pixel> kept)
    {
        foreach (var (startX, startY, stepX, stepY) in isInterlaced ? Passes : Whole)
        {
            var (passWidth, passHeight) = ((Width - startX + stepX - 1) / stepX, (Height - startY + stepY - 1) / stepY);
            if (passWidth <= 0 || passHeight <= 0)
                continue;

            // A pass's first row is filtered against nothing.
            Array.Clear(row);
            var keptRow = 0;
            for (var passRow = 0; passRow < passHeight; passRow++)
            {
                if (!ReadRow(RowBytes(passWidth)))
                    return false;

                var y = startY + passRow * stepY;
                while (keptRow < rows.Length && rows[keptRow] < y)
                    keptRow++;
                for (var wanted = keptRow; wanted < rows.Length && rows[wanted] == y; wanted++)
                {
                    for (var column = 0; column < columns.Length; column++)
                    {
                        if (columns[column] - startX is var x && x >= 0 && x % stepX == 0)
                            kept[wanted * columns.Length + column] = PixelAt(x / stepX);
                    }
                }
            }
        }

        return true;
    }

    /// <summary>Whether the data ends where the last row does, and its checksum holds.</summary>
    public bool EndsRight() => inflater.ReadByte() < 0;

    public void Dispose() => inflater.Dispose();

    private int RowBytes(int pixels) => (int)(((long)pixels * channels * depth + 7) / 8);

    private bool ReadRow(int length)
    {
        (row, above) = (above, row);
        var filter = inflater.ReadByte();
        if (filter < 0 || inflater.ReadAtLeast(row.AsSpan(0, length), length, throwOnEndOfStream: false) < length)
            return false;

        Unfilter(filter, length);
        return true;
    }

    // One loop for each filter: a photo has hundreds of millions of bytes to undo.
    private void Unfilter(int filter, int length)
    {
        Span<byte> here = row.AsSpan(0, length), up = above.AsSpan(0, length);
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

    private Pixel PixelAt(int column)
    {
        Span<int> samples = stackalloc int[4];
        for (var channel = 0; channel < channels; channel++)
            samples[channel] = Sample(column * channels + channel);

        var isClear = clearSample is not null && samples[..channels].SequenceEqual(clearSample);
        return colourType switch
        {
            Indexed => palette[samples[0] & 255],
            Gray or GrayAlpha => Grey(Byte(samples[0]), colourType == GrayAlpha ? Byte(samples[1]) : isClear ? (byte)0 : (byte)255),
            _ => new Pixel(
                Byte(samples[0]), Byte(samples[1]), Byte(samples[2]),
                colourType == ColourAlpha ? Byte(samples[3]) : isClear ? (byte)0 : (byte)255),
        };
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
