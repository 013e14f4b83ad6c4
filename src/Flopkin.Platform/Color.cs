/*
 * Holds a colour as four floats and builds it from bytes or hex text. FromRgb and TryParse both
 * end in FromBytes, which maps 0 to 255 onto 0 to 1. The float operations clamp nothing, so a
 * value outside that range passes on to the caller.
 */
using System.Globalization;

namespace Flopkin.Platform;

/// <summary>Red, green, blue and straight alpha, each 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Clear => default;

    /// <summary>The opaque colour of 0xRRGGBB.</summary>
    public static Color FromRgb(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads #RGB, #RGBA, #RRGGBB or #RRGGBBAA.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Stays transparent black whenever the parse fails.
        color = default;
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8))
            return false;

        var width = digits.Length > 4 ? 2 : 1;
        // Alpha starts at 255, so #RGB and #RRGGBB, which never reach the fourth channel, come out
        // opaque.
        Span<byte> channels = [0, 0, 0, 255];
        for (var i = 0; i * width < digits.Length; i++)
        {
            if (!byte.TryParse(digits.Slice(i * width, width), NumberStyles.AllowHexSpecifier, null, out var value))
                return false;
            // A single digit stands for itself twice: in #F80, F gives 15 * 17 = 255 and 8 gives 8
            // * 17 = 136, the same as #FF8800.
            channels[i] = (byte)(width == 1 ? value * 0x11 : value);
        }

        color = FromBytes(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Compares the squared distance over all four channels, alpha included, so two fully
    /// transparent colours can still differ.
    /// </summary>
    public bool IsNear(Color other) =>
        new Vector4(R - other.R, G - other.G, B - other.B, A - other.A).LengthSquared() < Maths.Tolerance;
}
