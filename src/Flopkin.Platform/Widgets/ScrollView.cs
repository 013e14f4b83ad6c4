namespace Flopkin.Platform.Widgets;

/// <summary>A list that scrolls by wheel and by drag, coasts when flung and springs back from its ends.</summary>
public sealed class ScrollView : Scroller
{
    private const float WheelStep = 130;
    private const float Friction = 3.5f;
    private const float EndFriction = 30;
    private const float RestSpeed = 12;
    private const float FlungSpeed = 250;

    private Vector2? wheelTarget;

    /// <summary>The place as fractions of the way, with y up: (0, 1) shows the top left.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Maths.InverseLerp(0, MaxOffset.X, Offset.X), 1 - Maths.InverseLerp(0, MaxOffset.Y, Offset.Y));
        set
        {
            Box.LayOutNow();
            JumpTo(new Vector2(value.X, 1 - value.Y) * MaxOffset);
        }
    }

    public void ScrollToStart() => JumpTo(Vector2.Zero);

    public void JumpTo(Vector2 offset)
    {
        (Velocity, wheelTarget) = (Vector2.Zero, null);
        Offset = Clamped(offset);
    }

    public override void Reveal(UiRect item)
    {
        Box.LayOutNow();
        var (view, onScreen) = (Box.Bounds, item.ScreenBounds);
        var under = Vector2.Min(Box.ScreenToLocal(onScreen.Min) - view.Min, Vector2.Zero);
        var over = Vector2.Max(Box.ScreenToLocal(onScreen.Max) - view.Max, Vector2.Zero);
        JumpTo(Offset + (under + over) * new Vector2(1, -1));
    }

    public override void OnDragBegin(PointerEvent pointer)
    {
        base.OnDragBegin(pointer);
        wheelTarget = null;
    }

    public override bool OnWheel(float notches)
    {
        if (Freedom == Vector2.Zero)
            return false;

        var way = Freedom.Y > 0 ? Vector2.UnitY : Vector2.UnitX;
        wheelTarget = Clamped((wheelTarget ?? Offset) - way * notches * WheelStep);
        Velocity = Vector2.Zero;
        return true;
    }

    /// <summary>Stops it; true when it was moving too fast for a press to be aimed at anything in it.</summary>
    internal bool Catch()
    {
        var wasFlung = Velocity.Length() > FlungSpeed;
        Velocity = Vector2.Zero;
        return wasFlung;
    }

    private protected override void Coast()
    {
        if (wheelTarget is { } target)
        {
            GlideTo(Clamped(target));
            wheelTarget = Offset == Clamped(target) ? null : target;
            return;
        }

        Offset += Velocity * Time.UnscaledDelta;
        var isPastEnd = Offset != Clamped(Offset);
        Velocity *= Velocity.Length() < RestSpeed ? 0 : MathF.Exp(-(isPastEnd ? EndFriction : Friction) * Time.UnscaledDelta);
        if (isPastEnd)
            GlideTo(Clamped(Offset));
    }
}
