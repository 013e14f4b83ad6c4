namespace Flopkin.Platform.Widgets;

/// <summary>
/// A widget that is seen. An object's graphics are drawn in the order they were added, and its children above them.
/// </summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Keeps the pointer from what lies behind its rectangle. Panels do by default; pictures and text do not.</summary>
    public bool BlocksPointer { get; set; }
}
