namespace Flopkin.Platform.Input;

/// <summary>
/// Where a host puts what the player did; positions are pixels from the lower left corner. Each frame takes events in order,
/// up to the first that would hide another, so a click or a key stroke shorter than a frame is spread over several.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> events = new();

    /// <summary>Pixels to a point of the display, so that the dead zone feels the same on a dense one.</summary>
    public float PixelDensity { get; set; } = 1;

    public bool IsEmpty => events.Count == 0;

    internal PointerState Pointer { get; } = new();
    internal KeyboardState Keyboard { get; } = new();

    public void MovePointer(Vector2 position) => MoveFinger(PointerState.MouseFinger, position);

    public void PressPointer(Vector2 position) => PressFinger(PointerState.MouseFinger, position);

    public void ReleasePointer(Vector2 position) => ReleaseFinger(PointerState.MouseFinger, position);

    public void PressFinger(long id, Vector2 position) => AddFinger(InputEventKind.FingerDown, id, position);

    public void MoveFinger(long id, Vector2 position) => AddFinger(InputEventKind.FingerMove, id, position);

    public void ReleaseFinger(long id, Vector2 position)
    {
        MoveFinger(id, position);
        AddFinger(InputEventKind.FingerUp, id, position);
    }

    /// <summary>In notches; y is positive away from the player.</summary>
    public void TurnWheel(Vector2 notches) => events.Enqueue(new(InputEventKind.Wheel) { Vector = notches });

    /// <summary>A trackpad pinch; above 1 the fingers spread.</summary>
    public void Pinch(float factor) => events.Enqueue(new(InputEventKind.Pinch) { Amount = factor });

    /// <summary>Pressing a key that is already held is a repeat.</summary>
    public void PressKey(Key key) => events.Enqueue(new(InputEventKind.KeyDown) { Key = key });

    public void ReleaseKey(Key key) => events.Enqueue(new(InputEventKind.KeyUp) { Key = key });

    public void Type(string text) => events.Enqueue(new(InputEventKind.Text) { Text = text });

    public void DropFile(string path) => events.Enqueue(new(InputEventKind.FileDrop) { Text = path });

    /// <summary>
    /// The window has lost the keyboard and the mouse, so their releases will never come: every finger and key is let go
    /// now, as a release would, and what comes after it waits for that.
    /// </summary>
    public void LoseFocus() => events.Enqueue(new(InputEventKind.FocusLost));

    internal void BeginFrame()
    {
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        while (events.TryPeek(out var next) && TryApply(next))
            events.Dequeue();
    }

    private void AddFinger(InputEventKind kind, long id, Vector2 position) =>
        events.Enqueue(new(kind) { Finger = id, Vector = position });

    private bool TryApply(InputEvent next) => next.Kind switch
    {
        InputEventKind.FingerDown => Pointer.TryPress(next.Finger, next.Vector),
        InputEventKind.FingerMove => Pointer.TryMove(next.Finger, next.Vector, PixelDensity),
        InputEventKind.FingerUp => Pointer.TryRelease(next.Finger),
        InputEventKind.KeyDown => Keyboard.TryPress(next.Key),
        InputEventKind.KeyUp => Keyboard.TryRelease(next.Key),
        InputEventKind.FocusLost => Pointer.TryCancelAll() && Keyboard.TryReleaseAll(),
        _ => Gather(next),
    };

    private bool Gather(InputEvent next)
    {
        switch (next.Kind)
        {
            case InputEventKind.Wheel: Pointer.TurnWheel(next.Vector); break;
            case InputEventKind.Pinch: Pointer.PinchBy(next.Amount); break;
            case InputEventKind.Text: Keyboard.TypedText += next.Text; break;
            case InputEventKind.FileDrop: Pointer.DroppedFile ??= next.Text; break;
        }

        return true;
    }
}
