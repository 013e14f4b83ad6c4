namespace Flopkin.Platform.Widgets;

/// <summary>Places the active children in sibling order, in place of their anchors.</summary>
public abstract class Layout : Widget, IContent
{
    private readonly List<UiRect> items = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when they leave room.</summary>
    public Vector2 Alignment { get; set; } = Anchor.TopLeft;

    float IContent.Measure(int axis) => Measure(axis, CollectItems()) + Padding.Total[axis];

    internal void Arrange(int axis) => Arrange(axis, CollectItems(), Padding.Shrink(Box.Bounds));

    private protected abstract float Measure(int axis, List<UiRect> items);

    private protected abstract void Arrange(int axis, List<UiRect> items, Rect area);

    /// <summary>How far from the left or the top a run of that length begins.</summary>
    private protected float Lead(int axis, Rect area, float length) =>
        (area.Size[axis] - length) * (axis == Axis.X ? Alignment.X : 1 - Alignment.Y);

    /// <summary>Places an item at a distance from the left or the top, the way one reads.</summary>
    private protected static void Place(UiRect item, int axis, Rect area, float distance, float length) =>
        item.Occupy(axis, axis == Axis.X ? area.Min.X + distance : area.Max.Y - distance - length, length);

    private protected static float RunLength(int count, float each, float spacing) =>
        count * each + Math.Max(count - 1, 0) * spacing;

    private List<UiRect> CollectItems()
    {
        items.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Object is { IsActiveSelf: true } child && child.Get<UiRect>() is { IgnoresLayout: false } item)
                items.Add(item);
        }

        return items;
    }
}
