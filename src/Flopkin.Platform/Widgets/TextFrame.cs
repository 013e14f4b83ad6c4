namespace Flopkin.Platform.Widgets;

/// <summary>The room that text is set in, and how.</summary>
internal readonly record struct TextFrame(Vector2 Room, float Size, Vector2 Alignment, bool Wraps, TextFit Fit);
