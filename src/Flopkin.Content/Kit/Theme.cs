namespace Flopkin.Content.Kit;

/// <summary>The interface's colours and measures, in canvas units.</summary>
public static class Theme
{
    public const float PanelRadius = 24;
    public const float ButtonRadius = 18;
    public const float Lip = 6;

    /// <summary>Between neighbours.</summary>
    public const float Gap = 12;

    /// <summary>From the edge of the window, or of a panel.</summary>
    public const float Margin = 24;

    /// <summary>The side of an icon button, and the height of other controls.</summary>
    public const float ControlSize = 72;

    public const float TitleText = 48;
    public const float LargeText = 36;
    public const float BodyText = 28;
    public const float HeadingText = 22;
    public const float SmallText = 19;

    public static readonly Color Ink = Color.FromRgb(0x2b2140);
    public static readonly Color DeepInk = Color.FromRgb(0x1d162e);
    public static readonly Color Plum = Color.FromRgb(0x4a3f6b);
    public static readonly Color Lilac = Color.FromRgb(0xb9aedc);
    public static readonly Color Paper = Color.FromRgb(0xece7f7);
    public static readonly Color Yellow = Color.FromRgb(0xffd23f);
    public static readonly Color Red = Color.FromRgb(0xf2545b);
    public static readonly Color Teal = Color.FromRgb(0x3cc9b0);
    public static readonly Color Blue = Color.FromRgb(0x5b6ee1);
    public static readonly Color Peach = Color.FromRgb(0xffc27a);
    public static readonly Color Wood = Color.FromRgb(0xc9803f);
    public static readonly Color Steel = Color.FromRgb(0x7d879c);
    public static readonly Color Green = Color.FromRgb(0x62bb55);
    public static readonly Color Sky = Color.FromRgb(0x7cc4f2);

    /// <summary>Of panels. Opaque, since blending a large one costs a software rasteriser many times as much.</summary>
    public static readonly Color Surface = Color.FromRgb(0x2e2545);

    public static readonly Color Shadow = Ink.WithAlpha(0.3f);
    public static readonly Color Backdrop = DeepInk.WithAlpha(0.62f);
}
