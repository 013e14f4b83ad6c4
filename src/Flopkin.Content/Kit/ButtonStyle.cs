namespace Flopkin.Content.Kit;

/// <summary>The colours of a button: its face, the lip below it, and the icon and words on it.</summary>
public sealed record ButtonStyle(Color Face, Color Lip, Color Content)
{
    public static readonly ButtonStyle Plain = new(Theme.Plum, Theme.DeepInk, Color.White);

    /// <summary>The main action of a screen.</summary>
    public static readonly ButtonStyle Primary = new(Theme.Red, Color.FromRgb(0xb02a4a), Color.White);

    /// <summary>The chosen one of several, such as a tab.</summary>
    public static readonly ButtonStyle Chosen = new(Theme.Yellow, Color.FromRgb(0xc9920e), Theme.Ink);

    /// <summary>Something that is switched on.</summary>
    public static readonly ButtonStyle On = new(Theme.Teal, Color.FromRgb(0x1f8f80), Theme.Ink);

    /// <summary>Plays a rewarded ad. It is blue, like the locks that an ad opens.</summary>
    public static readonly ButtonStyle Ad = new(Theme.Blue, Color.FromRgb(0x3a47a3), Color.White);

    /// <summary>A light, flat tile for a picture.</summary>
    public static readonly ButtonStyle Cell = new(Theme.Paper, Color.Clear, Theme.Ink);
}
