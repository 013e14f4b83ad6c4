namespace Flopkin.Platform.Widgets;

/// <summary>
/// A widget's rectangle, in canvas units, hung on anchors in its parent's. It drives the transform's local position; moving the
/// transform, as a tween does, moves the rectangle in turn. The transform's scale and rotation act about the pivot.
/// </summary>
public sealed partial class UiRect : Component
{
    private Vector2 position;
    private Vector2 drivenPosition;
    private Rect parentBounds;

    /// <summary>The lower left anchor, as fractions of the parent's size.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;

    /// <summary>The upper right anchor. Along an axis where the two differ, the rectangle stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>The size asked for, on top of the span between the anchors. <see cref="Bounds"/> tells what it came to.</summary>
    public Vector2 Size { get; set; } = new(100);

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            AdoptTransformMove();
            return position;
        }
        set
        {
            position = value;
            if (Object is not null)
                Drive(AnchorPoint + value);
        }
    }

    /// <summary>The axes along which the size is that of the object's label or layout.</summary>
    public Axes FitsContent { get; set; }

    /// <summary>Its share of the room that is left over, or lacking, in a parent's <see cref="StackLayout"/>.</summary>
    public float Grow { get; set; }

    /// <summary>Keeps to its anchors even when the parent has a layout.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The rectangle around the pivot, as last laid out.</summary>
    public Rect Bounds => new(-Pivot * actualSize, (Vector2.One - Pivot) * actualSize);

    /// <summary>The upright rectangle around it, in the window's pixels.</summary>
    public Rect ScreenBounds
    {
        get
        {
            var onCanvas = Transform.WorldPose.ToWorld(Bounds);
            return new Rect(Canvas.ToScreen(onCanvas.Min), Canvas.ToScreen(onCanvas.Max));
        }
    }

    private Vector2 AnchorPoint => parentBounds.Min + parentBounds.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>The object's rectangle, which is added if it has none.</summary>
    public static UiRect Of(SceneObject owner) => owner.Get<UiRect>() ?? owner.Add<UiRect>();

    public Vector2 ScreenToLocal(Vector2 screenPoint) => Transform.ToLocal(Canvas.FromScreen(screenPoint));

    public Vector2 LocalToScreen(Vector2 localPoint) => Canvas.ToScreen(Transform.ToWorld(localPoint));

    /// <summary>A screen point as fractions of the rectangle, from its lower left corner; beyond 0 to 1 outside it.</summary>
    public Vector2 ScreenToFraction(Vector2 screenPoint) =>
        (ScreenToLocal(screenPoint) - Bounds.Min) / Vector2.Max(actualSize, new Vector2(1e-3f));

    public bool Contains(Vector2 screenPoint) =>
        Transform.Scale is { X: not 0, Y: not 0 } && Bounds.Contains(ScreenToLocal(screenPoint));

    /// <summary>Fills the parent, but for a margin.</summary>
    public void Stretch(Insets margin = default)
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, Anchor.Centre);
        Size = -margin.Total;
        AnchoredPosition = new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2;
    }

    /// <summary>Hangs a point of the rectangle on the same point of its parent.</summary>
    public void Pin(Vector2 anchor, Vector2 offset = default)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        AnchoredPosition = offset;
    }

    private void AdoptTransformMove()
    {
        if (Object is null || Transform.LocalPosition == drivenPosition)
            return;

        drivenPosition = Transform.LocalPosition;
        position = drivenPosition - AnchorPoint;
    }

    private void Drive(Vector2 localPosition)
    {
        Transform.LocalPosition = localPosition;
        drivenPosition = Transform.LocalPosition;
    }
}
