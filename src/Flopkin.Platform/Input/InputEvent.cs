/*
 * Carries one queued input to InputQueue.TryApply, where Kind decides which other fields are read.
 */
namespace Flopkin.Platform.Input;

internal readonly record struct InputEvent(InputEventKind Kind)
{
    public long Finger { get; init; }
    public Vector2 Vector { get; init; }
    public float Amount { get; init; }
    public Key Key { get; init; }
    public string? Text { get; init; }
}
