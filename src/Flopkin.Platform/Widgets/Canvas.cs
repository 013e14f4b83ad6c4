namespace Flopkin.Platform.Widgets;

/// <summary>
/// The root of a tree of widgets, drawn above the world. It covers the window and is at least 1920 by 1080 units, growing in the
/// window's longer direction. Widgets' world positions are in these units, from the window's centre, with y up. A canvas inside
/// another is laid out with it, but drawn at its own <see cref="SortOrder"/>.
/// </summary>
public sealed class Canvas : Component
{
    public static Vector2 ReferenceSize => new(1920, 1080);

    /// <summary>The window's pixels to a unit.</summary>
    public static float Scale => MathF.Min(Viewport.Width / ReferenceSize.X, Viewport.Height / ReferenceSize.Y);

    public static Vector2 Size => Viewport.Size / Scale;

    /// <summary>Higher is drawn above; among equals, the one switched on last.</summary>
    public int SortOrder { get; set; }

    public static Vector2 ToScreen(Vector2 canvasPoint) => canvasPoint * Scale + Viewport.Size / 2;

    public static Vector2 FromScreen(Vector2 screenPoint) => (screenPoint - Viewport.Size / 2) / Scale;

    protected override void OnEnable() => UiSystem.Current.Add(this);

    protected override void OnDisable() => UiSystem.Current.Remove(this);
}
