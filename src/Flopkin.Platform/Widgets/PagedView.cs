namespace Flopkin.Platform.Widgets;

/// <summary>A scroller that comes to rest with one of its content's children in the middle, as far as its ends allow.</summary>
public sealed class PagedView : Scroller
{
    private const float FlickSpeed = 400;

    private float wheelTurn;

    /// <summary>The page that it shows or is on its way to. A number out of range is the nearest page.</summary>
    public int Page
    {
        get => Math.Clamp(field, 0, Math.Max(PageCount - 1, 0));
        set;
    }

    public int PageCount => Content.Transform.Children.Count;

    /// <summary>Makes every page as large as the view.</summary>
    public bool PagesFillView { get; set; }

    /// <summary>The player has turned to another page.</summary>
    public Signal<int> Changed { get; } = new();

    private int MainAxis => Axes.Has(Axis.X) ? Axis.X : Axis.Y;

    /// <summary>Goes on to the next page, and from the last to the first.</summary>
    public void NextPage() => Page = Page + 1 < PageCount ? Page + 1 : 0;

    public override void Reveal(UiRect item)
    {
        for (var page = 0; page < PageCount; page++)
        {
            if (item.Transform.IsUnder(Content.Transform.Children[page]))
                Page = page;
        }

        Box.LayOutNow();
        Offset = OffsetOf(Page);
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        var nearest = Page;
        for (var page = 0; page < PageCount; page++)
        {
            if (Vector2.Distance(OffsetOf(page), Offset) < Vector2.Distance(OffsetOf(nearest), Offset))
                nearest = page;
        }

        var speed = Velocity[MainAxis];
        TurnTo(nearest == Page && MathF.Abs(speed) > FlickSpeed ? Step(Math.Sign(speed)) : nearest);
    }

    public override bool OnWheel(float notches)
    {
        // A trackpad sends a stream of fractions of a notch.
        wheelTurn += notches;
        TurnTo(Step(-Math.Sign((int)wheelTurn)));
        wheelTurn %= 1;
        return true;
    }

    private protected override void Coast()
    {
        for (var page = 0; PagesFillView && page < PageCount; page++)
            UiRect.Of(Content.Transform.Children[page].Object).Size = Box.Bounds.Size;
        GlideTo(OffsetOf(Page));
    }

    // Narrow pages near an end share one resting place; a step passes over them, so that it always moves the view.
    private int Step(int direction)
    {
        for (var page = Page + direction; direction != 0 && page >= 0 && page < PageCount; page += direction)
        {
            if (OffsetOf(page) != OffsetOf(Page))
                return page;
        }

        return Page;
    }

    private void TurnTo(int page)
    {
        if (page == Page)
            return;

        Page = page;
        Changed.Raise(page);
    }

    private Vector2 OffsetOf(int page)
    {
        if (PageCount == 0)
            return Vector2.Zero;

        var child = Content.Transform.Children[page];
        var middle = child.LocalPosition + UiRect.Of(child.Object).Bounds.Centre;
        var fromCorner = new Vector2(middle.X - Content.Bounds.Min.X, Content.Bounds.Max.Y - middle.Y);
        return Clamped(Vector2.Zero.With(MainAxis, (fromCorner - Box.Bounds.Size / 2)[MainAxis]));
    }
}
