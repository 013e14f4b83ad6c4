/*
 * Names the colours that the bombs and their effects share, so that a change here recolours each
 * effect that uses the name. Transparency is not kept here; users add it with WithAlpha.
 */
namespace Flopkin.Content.Bombs;

/// <summary>The colours of fire, smoke, frost and worse.</summary>
internal static class Hues
{
    public static readonly Color Cream = Color.FromRgb(0xfff6d0), Yellow = Color.FromRgb(0xffd23f);
    public static readonly Color Orange = Color.FromRgb(0xff8a3d), Red = Color.FromRgb(0xf2545b);
    /// <summary>
    /// These run from dark to pale, and smoke streams pair two neighbours.
    /// </summary>
    public static readonly Color Soot = Color.FromRgb(0x4a4460), Smoke = Color.FromRgb(0x7d7896), Ash = Color.FromRgb(0xb9b5cc);
    public static readonly Color Dust = Color.FromRgb(0xe9dcc3), Ink = Color.FromRgb(0x2b2140);
    public static readonly Color Frost = Color.FromRgb(0xdff6ff), Ice = Color.FromRgb(0x8fd8ff), Blue = Color.FromRgb(0x4a9fe8);
    public static readonly Color Lime = Color.FromRgb(0xb6e35a), Slime = Color.FromRgb(0x6fb53c), Mint = Color.FromRgb(0x6ff5d0);
    public static readonly Color Violet = Color.FromRgb(0x7a4cc2), Lilac = Color.FromRgb(0xb48cf2), Pink = Color.FromRgb(0xff8fbf);
}
