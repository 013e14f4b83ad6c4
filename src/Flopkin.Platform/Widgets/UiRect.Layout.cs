namespace Flopkin.Platform.Widgets;

// Widths are settled before heights, since wrapped text and grids grow taller as they get narrower. Along each axis, wishes
// travel up the tree and then places travel down.
public sealed partial class UiRect
{
    private Vector2 actualSize = Vector2.Zero;
    private Vector2 wantedSize = Vector2.Zero;

    /// <summary>The size it asks of a layout, along the axes measured so far.</summary>
    internal Vector2 WantedSize => wantedSize;

    /// <summary>Lays out its canvas at once, for code that must know sizes and places before the frame ends.</summary>
    public void LayOutNow() => LayOut(Transform.Root.Object);

    internal static void LayOut(SceneObject root)
    {
        var window = Rect.Around(Vector2.Zero, Canvas.Size);
        for (var axis = Axis.X; axis <= Axis.Y; axis++)
        {
            Measure(root, axis);
            Arrange(root, axis, window, isInLayout: false);
        }
    }

    /// <summary>Takes the stretch of its parent that a layout gives it.</summary>
    internal void Occupy(int axis, float start, float length)
    {
        actualSize[axis] = MathF.Max(length, 0);
        Drive(Transform.LocalPosition.With(axis, start + actualSize[axis] * Pivot[axis]));
    }

    private static void Measure(SceneObject node, int axis)
    {
        var children = node.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Object.IsActiveSelf)
                Measure(children[i].Object, axis);
        }

        if (node.Get<UiRect>() is { } box)
            box.wantedSize[axis] =
                box.FitsContent.Has(axis) && node.Get<IContent>() is { } content ? content.Measure(axis) : box.Size[axis];
    }

    private static void Arrange(SceneObject node, int axis, Rect bounds, bool isInLayout)
    {
        Layout? layout = null;
        if (node.Get<UiRect>() is { } box)
        {
            box.AdoptTransformMove();
            box.parentBounds = new Rect(
                box.parentBounds.Min.With(axis, bounds.Min[axis]), box.parentBounds.Max.With(axis, bounds.Max[axis]));
            if (!isInLayout || box.IgnoresLayout)
                box.FollowAnchors(axis);

            bounds = box.Bounds;
            layout = node.Get<Layout>() is { Enabled: true } found ? found : null;
            layout?.Arrange(axis);
        }

        var children = node.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Object.IsActiveSelf)
                Arrange(children[i].Object, axis, bounds, layout is not null);
        }
    }

    private void FollowAnchors(int axis)
    {
        var span = FitsContent.Has(axis) ? 0 : (AnchorMax[axis] - AnchorMin[axis]) * parentBounds.Size[axis];
        actualSize[axis] = MathF.Max(span + wantedSize[axis], 0);
        Drive(Transform.LocalPosition.With(axis, AnchorPoint[axis] + position[axis]));
    }
}
