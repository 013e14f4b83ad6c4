using System.IO.Compression;
using Flopkin.Content;
using SkiaSharp;

namespace Flopkin.Tests.PlatformLayer.Rendering;

public sealed class TextureTests
{
    [Fact]
    public void A_png_keeps_every_pixel_exactly_and_a_damaged_one_is_refused()
    {
        var texture = new Texture(40, 30);
        new Random(1).NextBytes(System.Runtime.InteropServices.MemoryMarshal.AsBytes(texture.Edit()));
        var file = texture.EncodePng();

        Assert.Equal(texture.Pixels, Texture.Decode(file)!.Pixels);
        Assert.Null(Texture.Decode(file.AsSpan(0, file.Length / 2)));
        Assert.Null(Texture.Decode("not a picture"u8));
        Assert.Null(Texture.Decode([]));
    }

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
        byte[] tag =
            [0xFF, 0xE1, 0, 34, .. "Exif\0\0MM\0*"u8, 0, 0, 0, 8, 0, 1, 1, 0x12, 0, 3, 0, 0, 0, 1, 0, orientation, .. new byte[6]];

        var texture = Texture.Decode([.. plain[..2], .. tag, .. plain[2..]])!;

        Assert.Equal(width, texture.Width);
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

        Assert.Equal((Color.White, Color.Black), (texture.GetPixel(0, 15), texture.GetPixel(0, 0)));
        Assert.Null(Texture.Decode(file.AsSpan(..^8)));
    }

    [Fact]
    public void A_sound_picture_of_over_100_megapixels_is_refused()
    {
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

        Assert.Equal(Color.Red, clone.Resized(32, 32, TextureFilter.Point).GetPixel(17, 17));
        Assert.Equal(Color.White, art.GetPixel(8, 8));
        Assert.Throws<InvalidOperationException>(() => art.SetPixel(0, 0, Color.Red));
    }

    [Fact]
    public void Both_weights_of_the_font_load() => Assert.True(Fonts.Bold.FontWeight > Fonts.Medium.FontWeight);

    // One bit a pixel, so even a huge picture costs little to make.
    private static byte[] BlackPng(int width, int height)
    {
        using var rows = new MemoryStream();
        using (var packer = new ZLibStream(rows, CompressionLevel.Fastest))
            packer.Write(new byte[(1 + (width + 7) / 8) * height]);

        byte[] header = [.. "IHDR"u8, .. BigEndian((uint)width), .. BigEndian((uint)height), 1, 0, 0, 0, 0];
        return [0x89, .. "PNG\r\n\u001a\n"u8, .. Chunk(header), .. Chunk([.. "IDAT"u8, .. rows.ToArray()]), .. Chunk([.. "IEND"u8])];
    }

    private static byte[] Chunk(byte[] content)
    {
        var check = uint.MaxValue;
        foreach (var value in content)
        {
            check ^= value;
            for (var bit = 0; bit < 8; bit++)
                check = (check >> 1) ^ (check & 1) * 0xEDB88320;
        }

        return [.. BigEndian((uint)content.Length - 4), .. content, .. BigEndian(~check)];
    }

    private static byte[] BigEndian(uint value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];
}
