/*
 * Checks how textures are read from PNG, JPEG and WebP files, written back and protected from
 * painting. Decode reads a whole file and gives null for one it refuses; DecodeShrunk takes a size
 * limit as well and reports the kind of fault. Sound files come from the encoder, from PngFile or
 * from a literal, and are then cut, patched or given extra chunks to make the damaged ones.
 * Texture rows count upwards from the bottom, while Skia's count down from the top, so expected
 * positions are flipped.
 */
using Flopkin.Content;
using SkiaSharp;

namespace Flopkin.Tests.PlatformLayer.Rendering;

public sealed class TextureTests
{
    [Fact]
    public void A_png_keeps_every_pixel_exactly_and_a_damaged_one_is_refused()
    {
        var texture = new Texture(40, 30);
        // Random bytes fill the alpha too, so colours under partly or wholly transparent pixels
        // must also survive the round trip. The fixed seed repeats the same picture in each run.
        new Random(1).NextBytes(System.Runtime.InteropServices.MemoryMarshal.AsBytes(texture.Edit()));
        var file = texture.EncodePng();

        Assert.Equal(texture.Pixels, Texture.Decode(file)!.Pixels);
        Assert.Null(Texture.Decode(file.AsSpan(0, file.Length / 2)));
        Assert.Null(Texture.Decode("not a picture"u8));
        Assert.Null(Texture.Decode([]));
    }

    /// <summary>
    /// The white corner starts at the top left, which is (0, 15) in a texture 16 high. Orientation
    /// 6 asks for a quarter turn clockwise: the size becomes 16 × 32 and the corner lands at the
    /// top right, (15, 31).
    /// </summary>
    [Theory]
    [InlineData(1, 32, 0, 15)]
    [InlineData(2, 32, 31, 15)]
    [InlineData(3, 32, 31, 0)]
    [InlineData(4, 32, 0, 0)]
    [InlineData(5, 16, 0, 31)]
    [InlineData(6, 16, 15, 31)]
    [InlineData(7, 16, 15, 0)]
    [InlineData(8, 16, 0, 0)]
    public void A_photo_is_turned_upright(byte orientation, int width, int markX, int markY)
    {
        using var photo = new SKBitmap(32, 16);
        photo.Erase(SKColors.Black);
        photo.Erase(SKColors.White, new SKRectI(0, 0, 8, 8));
        var plain = photo.Encode(SKEncodedImageFormat.Jpeg, 95).ToArray();
        // An Exif segment that holds nothing but the orientation. Its length of 34 counts its own
        // two bytes and the 32 after them, so it must change with the content.
        byte[] tag =
            [0xFF, 0xE1, 0, 34, .. "Exif\0\0MM\0*"u8, 0, 0, 0, 8, 0, 1, 1, 0x12, 0, 3, 0, 0, 0, 1, 0, orientation, .. new byte[6]];

        // The segment goes right behind the two-byte marker that opens a JPEG.
        var texture = Texture.Decode([.. plain[..2], .. tag, .. plain[2..]])!;

        Assert.Equal(width, texture.Width);
        // JPEG loses a little, so the mark is only asked to be nearly white.
        Assert.True(texture.GetPixel(markX, markY).R > 0.9f);
    }

    [Fact]
    public void A_webp_is_read_unless_it_is_cut_short()
    {
        using var photo = new SKBitmap(32, 16);
        photo.Erase(SKColors.Black);
        photo.Erase(SKColors.White, new SKRectI(0, 0, 8, 8));
        var file = photo.Encode(SKEncodedImageFormat.Webp, 100).ToArray();
        var texture = Texture.Decode(file)!;

        // The white square is at the top left of the photo: row 15 of the texture is its top, row
        // 0 its bottom.
        Assert.Equal((Color.White, Color.Black), (texture.GetPixel(0, 15), texture.GetPixel(0, 0)));
        Assert.Null(Texture.Decode(file.AsSpan(..^8)));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 2)]
    [InlineData(0, 4)]
    [InlineData(0, 8)]
    [InlineData(0, 16)]
    [InlineData(2, 8)]
    [InlineData(2, 16)]
    [InlineData(3, 1)]
    [InlineData(3, 4)]
    [InlineData(3, 8)]
    [InlineData(4, 8)]
    [InlineData(4, 16)]
    [InlineData(6, 8)]
    [InlineData(6, 16)]
    [InlineData(0, 2, true)]
    [InlineData(2, 16, true)]
    [InlineData(3, 4, true)]
    [InlineData(6, 8, true)]
    public void A_png_read_a_row_at_a_time_gives_what_the_codec_gives(byte colourType, byte depth, bool isInterlaced = false)
    {
        // Any bytes are rows that some image was filtered into, and every row here has another of the five filters. An
        // interlaced file holds seven smaller pictures, each of every so many pixels, row after row.
        const int width = 13, height = 10;
        // Samples in a pixel: three for colour, two for grey with alpha, four for colour with
        // alpha, and one for grey or a palette index.
        var channels = colourType switch { 2 => 3, 4 => 2, 6 => 4, _ => 1 };
        (int X, int Y, int StepX, int StepY)[] starts = isInterlaced
            ? [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)]
            : [(0, 0, 1, 1)];
        // The size of each pass, rounded up. The pass that starts at (4, 0) in steps of 8 has (13
        // - 4 + 7) / 8 = 2 columns and (10 - 0 + 7) / 8 = 2 rows.
        var passes = starts.Select(pass => ((width - pass.X + pass.StepX - 1) / pass.StepX, (height - pass.Y + pass.StepY - 1) / pass.StepY));
        var random = new Random(colourType * 100 + depth);
        var rows = new List<byte>();
        foreach (var (passWidth, passHeight) in passes)
        {
            for (var row = 0; row < passHeight && passWidth > 0; row++)
            {
                // One byte for the filter, then the samples packed and rounded up to whole bytes:
                // 13 pixels of one bit take 1 + 2 bytes.
                var bytes = new byte[1 + (passWidth * channels * depth + 7) / 8];
                random.NextBytes(bytes);
                // Overwrites the random first byte, as only 0 to 4 name a filter. The count starts
                // again with each pass.
                bytes[0] = (byte)(row % 5);
                rows.AddRange(bytes);
            }
        }

        // Three bytes for each of the 2^depth values an index can have, so that no random index
        // points past the palette.
        var palette = new byte[3 << depth];
        random.NextBytes(palette);
        byte[][] chunks = colourType switch
        {
            3 => [[.. "PLTE"u8, .. palette], [.. "tRNS"u8, 0, 90, 255, 7]],
            0 => [[.. "tRNS"u8, 0, 1]],
            _ => [],
        };
        var file = PngFile.Make(width, height, depth, colourType, [.. rows], chunks);
        if (isInterlaced)
        {
            // Byte 28 is the last of the header's content, the interlace flag. The checksum covers
            // it, so the chunk is built again from its type and content (bytes 12 to 28) and laid
            // over the old one, which starts at byte 8.
            file[28] = 1;
            PngFile.Chunk(file[12..29]).CopyTo(file, 8);
        }

        // The limit is far above 13 × 10, so nothing is shrunk and the pixels can be compared one
        // to one.
        var byRows = Texture.DecodeShrunk(file, 1000, out _)!;
        var whole = Texture.Decode(file)!;
        Assert.Equal(whole.Size, byRows.Size);
        for (var index = 0; index < whole.Pixels.Length; index++)
        {
            var (expected, actual) = (whole.Pixels[index], byRows.Pixels[index]);
            // Rounding may differ by one step in a channel. Where the codec reads full
            // transparency, the colour does not show and is not compared.
            Assert.True(
                Math.Abs(expected.A - actual.A) <= 1 && (expected.A == 0 || (Math.Abs(expected.R - actual.R) <= 1
                    && Math.Abs(expected.G - actual.G) <= 1 && Math.Abs(expected.B - actual.B) <= 1)),
                $"Pixel {index}: {actual}, where the codec reads {expected}");
        }

        // The end chunk takes only twelve bytes, so a cut of thirty reaches into what stands
        // before it.
        Assert.Null(Texture.DecodeShrunk(file[..^30], 1000, out var fault));
        Assert.Equal(PictureFault.Damaged, fault);
    }

    [Fact]
    public void A_progressive_jpeg_cut_short_is_refused_though_the_codec_makes_up_the_rest()
    {
        // 48 × 32, in scans of growing detail. The codec fills in the scans that are missing, and calls that a success.
        var file = Convert.FromBase64String(
            "/9j/4AAQSkZJRgABAQAAAQABAAD/2wBDAAUDBAQEAwUEBAQFBQUGBwwIBwcHBw8LCwkMEQ8SEhEPERETFhwXExQaFRERGCEYGh0dHx8fExciJC" +
            "IeJBweHx7/2wBDAQUFBQcGBw4ICA4eFBEUHh4eHh4eHh4eHh4eHh4eHh4eHh4eHh4eHh4eHh4eHh4eHh4eHh4eHh4eHh4eHh4eHh7/wgARCAAg" +
            "ADADASIAAhEBAxEB/8QAFwAAAwEAAAAAAAAAAAAAAAAAAwQFBv/EABgBAQADAQAAAAAAAAAAAAAAAAQAAgUD/9oADAMBAAIQAxAAAAGqjIBn9T" +
            "JDIu9HUYRshskajH2Vmp524KaVJ2uav//EABwQAAICAwEBAAAAAAAAAAAAAAECAAMEERITFP/aAAgBAQABBQK1x24AlxKwM4mPYC2NZPsn1bj3" +
            "bldsKcsmU6Rgwdbjr0Ex3ECgrZXsX1ckpo2N5nDYBMciKlbT/8QAHBEAAgICAwAAAAAAAAAAAAAAAgMAAREhBBIy/9oACAEDAQE/AR5g+Sh2B6" +
            "lGxN6gUlw9sQGrAsYjTK9jU//EAB4RAAEEAQUAAAAAAAAAAAAAAAABAgMRBBITISIx/9oACAECAQE/AWRLVWW5GdTbWbkyMCVF1NFtnpJOyM//" +
            "xAAeEAACAgICAwAAAAAAAAAAAAAAAREhAjEQIlFhof/aAAgBAQAGPwIrIfZmxWbo0jwWQxPHiZ+l2US1xRDshGj0RNFI/8QAHRABAAMBAQEBAQ" +
            "EAAAAAAAAAAQARITFRQXFhwf/aAAgBAQABPyG6t38lzY53sylGsFsZfsvIu+xStcVybAUztzs6vUjbo+fssMzO1NJmecj5a1nyUQ6WAMdmKP3W" +
            "sQCD+9ufk/twmBw8hUXWTVKU8mA03pDX1H+zsFittuf/2gAMAwEAAgADAAAAEImzB6q//8QAHREAAgIBBQAAAAAAAAAAAAAAAAERITFBUWGRwf" +
            "/aAAgBAwEBPxBRq8qdNYYmRldE3Y67katxcjDyH//EAB0RAQACAgIDAAAAAAAAAAAAAAEAESExQZFRYfD/2gAIAQIBAT8Qbfp6I0StiLIK4lCO" +
            "o0sI+NfdTJA5n//EACMQAQEAAgIBBAIDAAAAAAAAAAERACExQVFhcYHBkfChseH/2gAIAQEAAT8QTugwBSb/AJyps+Ae0/GH0+o889dGesMKIc" +
            "8TzipAXgmr8/vvjKKKXII9jfvG8ORgqTTp8ZIQa6RCfOP2RebfhvzndpCaHxlRERavI+8iHMKqMep/ftj6yABF9j97xxyN+NeMGAuAdb588X0z" +
            "RkuiNsSxU0dnP3iENhKI3r8bx84KK75ycyCPB7b64hEo0HW+cIVaVd76ac0kFVpS+N7zR+SNmr4/3P/Z");

        Assert.Equal(new Vector2(48, 32), Texture.DecodeShrunk(file, 64, out _)?.Size);
        // Bytes after the end of the picture do no harm; only missing ones count as damage.
        Assert.Equal(new Vector2(48, 32), Texture.DecodeShrunk([.. file, 0, 0, 0], 64, out _)?.Size);
        // The later cut leaves nine tenths of the file, so a sound start is not enough to be
        // accepted.
        foreach (var share in (double[])[0.3, 0.9])
        {
            Assert.Null(Texture.DecodeShrunk(file[..(int)(file.Length * share)], 64, out var fault));
            Assert.Equal(PictureFault.Damaged, fault);
        }
    }

    [Theory]
    [InlineData("a second header after the rows, far wider")]
    [InlineData("a second header after the rows, of no depth")]
    [InlineData("a palette of 300 colours in a colour picture")]
    [InlineData("a palette of 300 colours after the rows")]
    [InlineData("a row of an unknown filter")]
    [InlineData("a flood of data after the last row")]
    [InlineData("no rows at all")]
    [InlineData("a chunk longer than the file")]
    public void A_hostile_png_is_refused_as_damaged_and_read_no_further(string damage)
    {
        // Each a file that the codec may take for sound from its start; only reading it through shows the damage.
        const int width = 4, height = 3;
        // Three rows of a filter byte and 4 × 3 zero bytes, 39 bytes in all.
        byte[] Rows(byte filter) => [.. Enumerable.Range(0, height).SelectMany(_ => (byte[])[filter, .. new byte[width * 3]])];
        byte[] Header(int wide, byte depth) =>
            [.. "IHDR"u8, .. PngFile.BigEndian((uint)wide), .. PngFile.BigEndian(height), depth, 2, 0, 0, 0];
        // 900 bytes are 300 colours, where a PNG palette may hold 256 at most.
        byte[][] palette = [[.. "PLTE"u8, .. new byte[900]]];
        // The case's text is also the key here. A text that matches no arm falls through to the
        // last one, the overlong chunk, so the two lists must be changed together.
        var file = damage switch
        {
            "a second header after the rows, far wider" => After(PngFile.Make(width, height, 8, 2, Rows(0)), Header(int.MaxValue, 16)),
            "a second header after the rows, of no depth" => After(PngFile.Make(width, height, 8, 2, Rows(0)), Header(width, 0)),
            "a palette of 300 colours in a colour picture" => PngFile.Make(width, height, 8, 2, Rows(0), palette),
            "a palette of 300 colours after the rows" => After(PngFile.Make(width, height, 8, 3, new byte[(1 + width) * height]), palette[0]),
            "a row of an unknown filter" => PngFile.Make(width, height, 8, 2, Rows(7)),
            "a flood of data after the last row" => PngFile.Make(width, height, 8, 2, [.. Rows(0), .. new byte[50 << 20]]),
            "no rows at all" => PngFile.Make(width, height, 8, 2, []),
            _ => After(PngFile.Make(width, height, 8, 2, Rows(0)), [.. "tEXt"u8, .. new byte[8]], claimed: int.MaxValue),
        };

        // Either fault will do, as some damage may already show before the file is accepted as a
        // picture.
        var picture = Texture.DecodeShrunk(file, 64, out var fault);

        // A palette is only a suggestion for a colour picture, so that one file is sound as it stands.
        if (damage == "a palette of 300 colours in a colour picture" && picture is not null)
            Assert.Equal(new Vector2(width, height), picture.Size);
        else
            Assert.True(picture is null && fault is PictureFault.Damaged or PictureFault.NotAPicture, $"{damage}: {picture?.Size}, {fault}");
    }

    // The file with a chunk put in before its end, saying that it is as long as claimed.
    private static byte[] After(byte[] file, byte[] typeAndContent, int? claimed = null)
    {
        // A chunk is its length, type, content and checksum. The claimed length replaces the first
        // four bytes; the checksum does not cover them and stays right.
        var chunk = PngFile.Chunk(typeAndContent);
        if (claimed is { } length)
            PngFile.BigEndian((uint)length).CopyTo(chunk, 0);
        // The end chunk has no content, so it is the last twelve bytes: length, type and checksum.
        return [.. file[..^12], .. chunk, .. file[^12..]];
    }

    [Fact]
    public void A_sound_picture_of_over_100_megapixels_is_refused()
    {
        // The same width passes with two rows, so it is the area that counts: 10,000 × 10,001 is
        // 100,010,000 pixels, just over the limit.
        Assert.Equal(new Vector2(10_000, 2), Texture.Decode(BlackPng(10_000, 2))?.Size);
        Assert.Null(Texture.Decode(BlackPng(10_000, 10_001)));
    }

    [Fact]
    public void Shared_art_is_painted_only_through_a_clone()
    {
        var art = Art.Limb("effects/dot").Texture;
        var clone = art.Clone();
        clone.SetPixel(8, 8, Color.Red);
        clone.Apply();

        // With art 16 pixels wide, doubling spreads pixel 8 over 16 and 17, so (17, 17) shows the
        // painted one.
        Assert.Equal(Color.Red, clone.Resized(32, 32, TextureFilter.Point).GetPixel(17, 17));
        // The clone has its own pixels: painting it leaves the shared art white.
        Assert.Equal(Color.White, art.GetPixel(8, 8));
        Assert.Throws<InvalidOperationException>(() => art.SetPixel(0, 0, Color.Red));
    }

    [Fact]
    public void Both_weights_of_the_font_load() => Assert.True(Fonts.Bold.FontWeight > Fonts.Medium.FontWeight);

    // One bit a pixel, so even a huge picture costs little to make.
    private static byte[] BlackPng(int width, int height) =>
        PngFile.Make(width, height, 1, 0, new byte[(1 + (width + 7) / 8) * height]);
}
