namespace Flopkin.Platform.Widgets;

/// <summary>A finger, or the mouse, as a widget hears of it. Points are the window's pixels.</summary>
/// <param name="Id">Tells fingers apart.</param>
/// <param name="Position">Where it is.</param>
/// <param name="PressPosition">Where it went down.</param>
/// <param name="Delta">How far it has come since the last event.</param>
public readonly record struct PointerEvent(long Id, Vector2 Position, Vector2 PressPosition, Vector2 Delta)
{
    /// <summary>Let go because the game lost the focus: what it held ends, but it is no click.</summary>
    public bool IsCancelled { get; init; }

    /// <summary>The way from the press to here.</summary>
    public Vector2 Travel => Position - PressPosition;

    /// <summary>The position relative to a rectangle's pivot, in that rectangle's units.</summary>
    public Vector2 LocalTo(UiRect box) => box.ScreenToLocal(Position);
}
