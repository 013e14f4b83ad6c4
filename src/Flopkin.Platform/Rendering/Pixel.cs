namespace Flopkin.Platform.Rendering;

/// <summary>A colour as a texture stores it: 8 bits a channel, straight alpha.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A)
{
    public static Pixel Clear => default;

    public static Pixel From(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public Color ToColor() => Color.FromBytes(R, G, B, A);

    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
