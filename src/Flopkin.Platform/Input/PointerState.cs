/*
 * Turns queued finger and mouse events into one frame's state. InputQueue calls BeginFrame first,
 * then feeds events in order until a Try method refuses one, which stays queued and is offered
 * again next frame. A touch goes from Began through Moved or Resting to Ended, and refusals keep
 * one phase from overwriting another that the game has not seen. The finger that lands when no
 * touch is listed leads, and drives Position and the button flags.
 */
namespace Flopkin.Platform.Input;

/// <summary>The fingers and the pointer in this frame. A <c>Try</c> is false when its event must wait for the next.</summary>
internal sealed class PointerState
{
    public const long MouseFinger = -1;

    private const float DeadZone = 4;
    private const float PinchPerNotch = 60;
    private const float TrackpadFingerGap = 400;

    private long leadFinger = MouseFinger;

    public List<Touch> Touches { get; } = [];
    public Vector2 Position { get; private set; } = new(-1);
    public bool WentDown { get; private set; }
    public bool IsHeld { get; private set; }
    public bool WentUp { get; private set; }
    public Vector2 Wheel { get; private set; }
    public float Pinch { get; private set; }
    public string? DroppedFile { get; set; }

    public void BeginFrame()
    {
        (WentDown, WentUp, Wheel, Pinch, DroppedFile) = (false, false, Vector2.Zero, 0, null);
        // Ended touches stay listed for the rest of their frame, then go before new events are
        // applied.
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Resting, Movement = Vector2.Zero };
    }

    public bool TryPress(long id, Vector2 position)
    {
        // A new press waits, so that WentUp and WentDown never share a frame.
        if (WentUp)
            return false;
        // A repeated press of a finger that is down is dropped; one that ended in this frame must
        // wait until its old entry is gone.
        if (IndexOf(id) is >= 0 and var index)
            return Touches[index].Phase != TouchPhase.Ended;

        if (Touches.Count == 0)
            (leadFinger, Position, WentDown, IsHeld) = (id, position, true, true);
        Touches.Add(new Touch(id, TouchPhase.Began, position, Vector2.Zero, position));
        return true;
    }

    public bool TryMove(long id, Vector2 position, float pixelDensity)
    {
        var index = IndexOf(id);
        if (index < 0)
        {
            // A mouse without a pressed button has no touch and only moves the pointer.
            if (id == MouseFinger && !IsHeld && !WentUp)
                Position = position;
            return true;
        }

        var touch = Touches[index];
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
            return false;
        // Within the dead zone the touch keeps its start position, so the first real move covers
        // the whole way: at density 2, 8 pixels are ignored and 9 give a Movement of 9.
        if (position == touch.Position
            || !touch.HasMoved && Vector2.Distance(position, touch.StartPosition) <= DeadZone * pixelDensity)
            return true;

        // Several moves in one frame add up.
        var movement = touch.Movement + position - touch.Position;
        Touches[index] = touch with { Phase = TouchPhase.Moved, Position = position, Movement = movement, HasMoved = true };
        if (IsHeld && id == leadFinger)
            Position = position;
        return true;
    }

    public bool TryRelease(long id)
    {
        var index = IndexOf(id);
        if (index < 0)
            return true;
        // Waits for a frame in which the finger neither landed nor moved.
        if (Touches[index].Phase != TouchPhase.Resting)
            return false;

        Touches[index] = Touches[index] with { Phase = TouchPhase.Ended };
        if (IsHeld && id == leadFinger)
            (IsHeld, WentUp) = (false, true);
        return true;
    }

    /// <summary>Lets go of every finger in one frame, once each has shown its last movement.</summary>
    public bool TryCancelAll()
    {
        if (Touches.Exists(static touch => touch.Phase is TouchPhase.Began or TouchPhase.Moved))
            return false;

        for (var i = 0; i < Touches.Count; i++)
        {
            if (Touches[i].Phase != TouchPhase.Ended)
                Touches[i] = Touches[i] with { Phase = TouchPhase.Ended, IsCancelled = true };
        }

        // If the keyboard then refuses the same event, it returns next frame and finds nothing
        // left to release here.
        if (IsHeld)
            (IsHeld, WentUp) = (false, true);
        return true;
    }

    public void TurnWheel(Vector2 notches)
    {
        Wheel += notches;
        Pinch += notches.Y * PinchPerNotch;
    }

    /// <summary>
    /// A factor of 1.1 adds 0.1 * 400 = 40 pixels; below 1 the sum shrinks.
    /// </summary>
    public void PinchBy(float factor) => Pinch += (factor - 1) * TrackpadFingerGap;

    private int IndexOf(long id)
    {
        for (var i = 0; i < Touches.Count; i++)
        {
            if (Touches[i].Id == id)
                return i;
        }

        return -1;
    }
}
