namespace Flopkin.Platform.Widgets;

/// <summary>What a label does with text that is too large for its rectangle.</summary>
public enum TextFit
{
    Overflow,

    /// <summary>Makes the letters smaller, to half their size at most, and then cuts the text short.</summary>
    Shrink,

    /// <summary>Cuts the text short, with three dots.</summary>
    Ellipsis,
}
