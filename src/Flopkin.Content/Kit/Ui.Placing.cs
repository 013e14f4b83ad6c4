namespace Flopkin.Content.Kit;

// Placing. Each call takes an object, or any component on it, and hands it back.
public static partial class Ui
{
    /// <summary>
    /// Hangs it on a corner, side or the centre of its parent. Distances count inwards from an edge; from a middle, right and
    /// up.
    /// </summary>
    public static T At<T>(this T item, Vector2 anchor, float x = 0, float y = 0) where T : SceneItem =>
        item.Change(box => box.Pin(anchor, new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y)));

    public static T Sized<T>(this T item, float width, float height) where T : SceneItem => item.Wide(width).Tall(height);

    public static T Wide<T>(this T item, float width) where T : SceneItem =>
        item.Change(box => (box.Size, box.FitsContent) = (box.Size with { X = width }, box.FitsContent & ~Axes.Horizontal));

    public static T Tall<T>(this T item, float height) where T : SceneItem =>
        item.Change(box => (box.Size, box.FitsContent) = (box.Size with { Y = height }, box.FitsContent & ~Axes.Vertical));

    /// <summary>Fills the parent, but for a margin.</summary>
    public static T Stretch<T>(this T item, Insets margin = default) where T : SceneItem =>
        item.Fit(Axes.None).Change(box => box.Stretch(margin));

    /// <summary>Spans the parent's width. Call it after <see cref="At"/>, which says how high it hangs.</summary>
    public static T StretchAcross<T>(this T item, float left = 0, float right = 0) where T : SceneItem =>
        item.Wide(-left - right).Change(box => Span(box, Vector2.UnitX, left, right));

    /// <summary>Spans the parent's height. Call it after <see cref="At"/>, which says on which side it hangs.</summary>
    public static T StretchDown<T>(this T item, float top = 0, float bottom = 0) where T : SceneItem =>
        item.Tall(-top - bottom).Change(box => Span(box, Vector2.UnitY, bottom, top));

    /// <summary>Takes its size from its text or its children along these axes.</summary>
    public static T Fit<T>(this T item, Axes axes) where T : SceneItem => item.Change(box => box.FitsContent = axes);

    /// <summary>Takes a share of the spare room in its row or column.</summary>
    public static T Grow<T>(this T item, float share = 1) where T : SceneItem => item.Change(box => box.Grow = share);

    /// <summary>Keeps to its anchors inside a row, column or grid.</summary>
    public static T Floating<T>(this T item) where T : SceneItem => item.Change(box => box.IgnoresLayout = true);

    /// <summary>Starts switched off.</summary>
    public static T Hidden<T>(this T item) where T : SceneItem => item.Change(box => box.Object.SetActive(false));

    private static void Span(UiRect box, Vector2 axis, float before, float after)
    {
        var (other, position) = (Vector2.One - axis, box.AnchoredPosition);
        (box.AnchorMin, box.AnchorMax, box.Pivot) =
            (box.AnchorMin * other, box.AnchorMax * other + axis, box.Pivot * other + axis / 2);
        box.AnchoredPosition = position * other + axis * (before - after) / 2;
    }

    private static T Change<T>(this T item, Action<UiRect> change) where T : SceneItem
    {
        change(UiRect.Of(item as SceneObject ?? ((Component)(SceneItem)item).Object));
        return item;
    }
}
