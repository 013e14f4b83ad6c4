namespace Flopkin.Platform.Widgets;

/// <summary>A row from left to right, or a column from the top down.</summary>
public sealed class StackLayout : Layout
{
    public bool IsVertical { get; set; }

    public float Spacing { get; set; }

    /// <summary>Makes the children as wide as a column, or as tall as a row.</summary>
    public bool StretchesChildren { get; set; }

    private int MainAxis => IsVertical ? Axis.Y : Axis.X;

    private protected override float Measure(int axis, List<UiRect> items)
    {
        var length = axis == MainAxis ? RunLength(items.Count, 0, Spacing) : 0;
        foreach (var item in items)
            length = axis == MainAxis ? length + item.WantedSize[axis] : MathF.Max(length, item.WantedSize[axis]);
        return length;
    }

    private protected override void Arrange(int axis, List<UiRect> items, Rect area)
    {
        if (axis == MainAxis)
        {
            ArrangeAlong(axis, items, area);
            return;
        }

        foreach (var item in items)
        {
            var isSqueezed = item.WantedSize[axis] > area.Size[axis] && Give(item, axis) > 0;
            var length = StretchesChildren || isSqueezed ? area.Size[axis] : item.WantedSize[axis];
            Place(item, axis, area, Lead(axis, area, length), length);
        }
    }

    /// <summary>How much of an item's length can be taken from it. Text gives way, since it can shrink.</summary>
    private static float Give(UiRect item, int axis) =>
        axis == Axis.X && item.FitsContent.Has(axis) && item.Get<Label>() is not null ? item.WantedSize.X : 0;

    private void ArrangeAlong(int axis, List<UiRect> items, Rect area)
    {
        var wanted = Measure(axis, items);
        var isCrowded = wanted > area.Size[axis];
        var shares = 0f;
        foreach (var item in items)
            shares += ShareOf(item);

        var perShare = shares > 0 ? (area.Size[axis] - wanted) / shares : 0;
        var distance = shares > 0 ? 0 : Lead(axis, area, wanted);
        foreach (var item in items)
        {
            var length = MathF.Max(item.WantedSize[axis] + ShareOf(item) * perShare, 0);
            Place(item, axis, area, distance, length);
            distance += length + Spacing;
        }

        float ShareOf(UiRect item) => item.Grow + (isCrowded ? Give(item, axis) : 0);
    }
}
