namespace Flopkin.Platform.Rendering;

/// <summary>Something that cameras see. Among equals in layer, order and depth, the one made later is in front.</summary>
public abstract class Renderer : Component
{
    private const int DepthSteps = 256;
    private const int DepthBits = 20;
    private const int SerialBits = 24;

    private readonly int serial = RenderWorld.Current.NextSerial();

    // Where culling last found it, and what from: most of a still scene is drawn again unchanged.
    private Pose keptPose;
    private Rect? keptBounds;
    private DrawnKey keptFrom = DrawnKey.Never;
    private bool isShapeKept;

    private protected Renderer()
    {
    }

    /// <summary>Multiplies whatever is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public SortingLayer SortingLayer { get; set => Reorder(ref field, value); } = SortingLayer.Default;

    /// <summary>From -32,768 to 32,767.</summary>
    public int SortingOrder { get; set => Reorder(ref field, value); }

    /// <summary>The layer on which cameras see it, where that is not its object's.</summary>
    public int? ViewLayer { get; set; }

    /// <summary>The upright rectangle of the world that it covers.</summary>
    public Rect Bounds => BoundsAt(Transform.WorldPose) ?? Rect.Around(Transform.Position, Vector2.Zero);

    /// <summary>Its place in the <see cref="RenderWorld"/>'s list.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>The <see cref="SortKey"/> by which the <see cref="RenderWorld"/> keeps it in order, worked out when it changes.</summary>
    internal long DrawingKey { get; set; }

    internal virtual bool IsClear => Color.A <= 0;

    internal int Rank => RankOf(SortingLayer, SortingOrder);

    /// <summary>Whether its bounds follow from the drawn pose alone, until <see cref="Reshape"/> says they have changed.</summary>
    private protected virtual bool KeepsBounds => false;

    internal long SortKey
    {
        get
        {
            const int middle = 1 << (DepthBits - 1);
            var nearness = (long)Math.Clamp(middle - Transform.Depth * DepthSteps, 0, 2 * middle - 1);
            return ((((long)Rank << DepthBits) + nearness) << SerialBits) + (serial & ((1 << SerialBits) - 1));
        }
    }

    /// <summary>Whether this is drawn after the other, and so over it where they meet.</summary>
    public bool IsDrawnOver(Renderer other) => SortKey > other.SortKey;

    /// <summary>A layer and an order as one number that sorts the same way.</summary>
    internal static int RankOf(SortingLayer layer, int order) =>
        ((int)layer << 16) + Math.Clamp(order, short.MinValue, short.MaxValue) - short.MinValue;

    /// <summary>Null when there is nothing to draw.</summary>
    internal abstract Rect? BoundsAt(in Pose pose);

    /// <summary>
    /// The transform's drawn pose and the bounds there, worked out again only when the pose or, for those that keep their
    /// bounds, the shape has changed.
    /// </summary>
    internal (Pose Pose, Rect? Bounds) DrawnPlace(Timeline timeline)
    {
        var key = Transform.DrawnFrom(timeline);
        if (key != keptFrom)
            (keptPose, keptFrom, isShapeKept) = (Transform.DrawnPose, key, false);
        if (!isShapeKept)
            (keptBounds, isShapeKept) = (BoundsAt(keptPose), KeepsBounds);
        return (keptPose, keptBounds);
    }

    internal abstract void Draw(Painter painter, in Pose pose);

    /// <summary>Tells culling that what the renderer covers has changed at the same pose.</summary>
    private protected void Reshape() => isShapeKept = false;

    protected override void OnEnable() => RenderWorld.Current.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Remove(this);

    // A change of layer or order asks for a new place in the drawing order, and one that changes nothing asks for none.
    private void Reorder<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        if (Slot >= 0)
            RenderWorld.Current.Reorder(this);
    }
}
