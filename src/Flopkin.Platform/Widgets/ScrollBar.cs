/*
 * Draws a thumb whose length and place are worked out from the scroll view whenever they are
 * needed, so only the grip is kept between events. A press sets the grip and moves the view; drags
 * then reuse it through the same MoveTo.
 */
namespace Flopkin.Platform.Widgets;

/// <summary>Shows where a scroll view is, and moves it when dragged. It is gone while everything is in view.</summary>
public sealed class ScrollBar : Control, IDragHandler
{
    private const float MinThumbLength = 48;
    private const float IdleOpacity = 0.55f;

    private float grip;

    public required ScrollView View { get; init; }

    public bool IsVertical { get; init; } = true;

    public Color Color { get; set; } = Color.White;

    /// <summary>Of the thumb. The rectangle may be wider, to be easier to hit.</summary>
    public float Thickness { get; set; } = 8;

    private protected override bool Swells => false;

    private int MainAxis => IsVertical ? Axis.Y : Axis.X;

    internal bool IsNeeded => View.MaxOffset[MainAxis] >= 1;

    private float Length => Box.Bounds.Size[MainAxis];

    /// <summary>
    /// A bar of 300 with a view of 300 on content of 1200 gives 75; content of 3000 would give 30,
    /// so the minimum of 48 applies.
    /// </summary>
    private float ThumbLength => MathF.Min(
        MathF.Max(Length * View.Box.Bounds.Size[MainAxis] / MathF.Max(View.Content.Bounds.Size[MainAxis], 1), MinThumbLength), Length);

    private float ThumbMiddle =>
        Box.Bounds.Min[MainAxis] + ThumbLength / 2 + (Length - ThumbLength) * View.NormalizedPosition[MainAxis];

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveTo(pointer);

    internal override void Draw(UiPainter painter)
    {
        if (!IsNeeded)
            return;

        var thumb = Rect.Around(Box.Bounds.Centre.With(MainAxis, ThumbMiddle), new Vector2(Thickness).With(MainAxis, ThumbLength));
        painter.Fill(thumb, Thickness, Color.WithAlpha(Color.A * float.Lerp(IdleOpacity, 1, MathF.Max(painter.Hover, painter.Press))));
    }

    private protected override void OnPress(PointerEvent pointer)
    {
        var fromMiddle = pointer.LocalTo(Box)[MainAxis] - ThumbMiddle;
        // A press on the thumb keeps its distance from the middle, so the thumb does not jump; one
        // beside it brings the middle under the pointer.
        grip = MathF.Abs(fromMiddle) <= ThumbLength / 2 ? fromMiddle : 0;
        MoveTo(pointer);
    }

    private void MoveTo(PointerEvent pointer)
    {
        var along = pointer.LocalTo(Box)[MainAxis] - grip - Box.Bounds.Min[MainAxis];
        var fraction = Maths.InverseLerp(ThumbLength / 2, Length - ThumbLength / 2, along);
        // The offset counts from the top while y runs up, hence the flip. With a thumb of 75, a
        // bar of 300 and 900 to scroll, 93.75 along is a fraction of 0.25 and an offset of 675.
        View.JumpTo(View.Offset.With(MainAxis, (IsVertical ? 1 - fraction : fraction) * View.MaxOffset[MainAxis]));
    }
}
