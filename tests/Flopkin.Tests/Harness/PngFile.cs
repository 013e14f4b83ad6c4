using System.IO.Compression;

namespace Flopkin.Tests.Harness;

/// <summary>PNG files put together by hand, to hold what an encoder would not write.</summary>
public static class PngFile
{
    /// <summary>A file of these rows, each already led by its filter byte, and any further chunks before the rows.</summary>
    public static byte[] Make(int width, int height, byte depth, byte colourType, byte[] rows, params byte[][] chunks)
    {
        using var packed = new MemoryStream();
        using (var packer = new ZLibStream(packed, CompressionLevel.Fastest))
            packer.Write(rows);

        byte[] header = [.. "IHDR"u8, .. BigEndian((uint)width), .. BigEndian((uint)height), depth, colourType, 0, 0, 0];
        return
        [
            0x89, .. "PNG\r\n\u001a\n"u8, .. Chunk(header), .. chunks.SelectMany(Chunk), .. Chunk([.. "IDAT"u8, .. packed.ToArray()]),
            .. Chunk([.. "IEND"u8]),
        ];
    }

    /// <summary>A chunk of this type and content, with its length and checksum.</summary>
    public static byte[] Chunk(byte[] typeAndContent)
    {
        var check = uint.MaxValue;
        foreach (var value in typeAndContent)
        {
            check ^= value;
            for (var bit = 0; bit < 8; bit++)
                check = (check >> 1) ^ (check & 1) * 0xEDB88320;
        }

        return [.. BigEndian((uint)typeAndContent.Length - 4), .. typeAndContent, .. BigEndian(~check)];
    }

    public static byte[] BigEndian(uint value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];
}
