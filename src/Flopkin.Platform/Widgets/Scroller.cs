namespace Flopkin.Platform.Widgets;

/// <summary>A window onto a larger child, which the player drags about. Give its object a <see cref="UiClip"/>.</summary>
public abstract class Scroller : Widget, IDragHandler, IWheelHandler
{
    private const float GlideRate = 16;
    private const float ArrivalDistance = 0.25f;
    private const float VelocitySeconds = 0.04f;
    private const float MaxOvershoot = 120;

    private Vector2 grabbedOffset;
    private Vector2 lastOffset;
    private long? draggingId;

    /// <summary>The child that moves. Its anchors and pivot belong at the top left, or stretched across the way it moves.</summary>
    public required UiRect Content { get; init; }

    /// <summary>The ways in which the player can move it.</summary>
    public Axes Axes { get; set; } = Axes.Vertical;

    /// <summary>How far the view has come from the content's left and top.</summary>
    public Vector2 Offset
    {
        get => Content.AnchoredPosition * new Vector2(-1, 1);
        private protected set => Content.AnchoredPosition = value * new Vector2(-1, 1);
    }

    public Vector2 MaxOffset => Vector2.Max(Content.Bounds.Size - Box.Bounds.Size, Vector2.Zero);

    public bool IsDragging => draggingId is not null;

    /// <summary>Of the offset, in units a second.</summary>
    private protected Vector2 Velocity { get; set; }

    /// <summary>The axes along which the player can move it and there is somewhere to go.</summary>
    private protected Vector2 Freedom =>
        new(Axes.Has(Axis.X) && MaxOffset.X > 0 ? 1 : 0, Axes.Has(Axis.Y) && MaxOffset.Y > 0 ? 1 : 0);

    /// <summary>Leaves a drag across its way to a scroller around it that runs that way.</summary>
    public bool TakesDrag(PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Travel);
        if (Freedom == Vector2.Zero || IsDragging)
            return false;
        if (Vector2.Dot(travel, Freedom) >= Vector2.Dot(travel, Vector2.One - Freedom))
            return true;

        return Transform.Parent?.Object.GetInParents<Scroller>() is not { IsRunning: true } outer || !outer.TakesDrag(pointer);
    }

    public virtual void OnDragBegin(PointerEvent pointer)
    {
        draggingId = pointer.Id;
        grabbedOffset = lastOffset = Offset;
        Velocity = Vector2.Zero;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (draggingId != pointer.Id)
            return;

        var travel = Box.ScreenToLocal(pointer.Position) - Box.ScreenToLocal(pointer.PressPosition);
        var wanted = grabbedOffset + travel * new Vector2(-1, 1) * Freedom;
        var beyond = wanted - Clamped(wanted);
        Offset = Clamped(wanted) + beyond * MaxOvershoot / (Vector2.Abs(beyond) + new Vector2(2 * MaxOvershoot));
    }

    public virtual void OnDragEnd(PointerEvent pointer) => draggingId = null;

    public abstract bool OnWheel(float notches);

    /// <summary>Brings a widget of the content into view at once.</summary>
    public abstract void Reveal(UiRect item);

    protected override void OnDisable() => (draggingId, Velocity) = (null, Vector2.Zero);

    protected override void OnFrame()
    {
        if (!IsDragging)
        {
            Coast();
            return;
        }

        // Smoothed, since the pointer does not report in every frame.
        Velocity =
            Vector2.Lerp(Velocity, (Offset - lastOffset) / Time.UnscaledDelta, 1 - MathF.Exp(-Time.UnscaledDelta / VelocitySeconds));
        lastOffset = Offset;
    }

    /// <summary>Moves it for a frame in which nobody holds it.</summary>
    private protected abstract void Coast();

    private protected Vector2 Clamped(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, MaxOffset);

    private protected void GlideTo(Vector2 target) => Offset = Vector2.Distance(Offset, target) < ArrivalDistance
        ? target
        : Vector2.Lerp(Offset, target, 1 - MathF.Exp(-GlideRate * Time.UnscaledDelta));
}
