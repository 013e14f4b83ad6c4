/*
 * Decides once, as a drag begins, whether it runs across the list's own scroll axis. If so, the
 * list's scroll view is switched off and the begin, move and end of that drag all go to the paged
 * view. The handlers share scrollOther, which holds the decision until the drag ends.
 */
namespace Flopkin.Game.UI.Components;

/// <summary>Sits on a list inside a paged view, and hands the paged view every drag that runs across the list.</summary>
public sealed class PagedScrollConflictManager : Component, IDragHandler
{
    public required PagedView ParentScrollRect;

    private bool scrollOther;
    private bool scrollOtherHorizontally;

    private ScrollView _myScrollRect => field ??= Require<ScrollView>();

    public bool TakesDrag(PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Travel);
        // The comparison is strict, so a tie such as (5, 5) stays with the list.
        return scrollOtherHorizontally ? travel.X > travel.Y : travel.Y > travel.X;
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        scrollOther = TakesDrag(pointer);
        if (!scrollOther)
            return;

        _myScrollRect.Enabled = false;
        ParentScrollRect.OnDragBegin(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (scrollOther)
            ParentScrollRect.OnDrag(pointer);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (!scrollOther)
            return;

        scrollOther = false;
        _myScrollRect.Enabled = true;
        ParentScrollRect.OnDragEnd(pointer);
    }

    protected override void OnCreate()
    {
        // A list that scrolls both ways counts as vertical here: sideways drags go to the paged
        // view.
        scrollOtherHorizontally = _myScrollRect.Axes.HasFlag(Axes.Vertical);
        if (_myScrollRect.Axes == Axes.Both)
            Log.Warning("You have added the SecondScrollRect to a scroll view that already has both directions selected");
        if (!ParentScrollRect.Axes.HasFlag(scrollOtherHorizontally ? Axes.Horizontal : Axes.Vertical))
            Log.Warning($"The other scroll rect doesnt support scrolling {(scrollOtherHorizontally ? "horizontally" : "vertically")}");
    }
}
