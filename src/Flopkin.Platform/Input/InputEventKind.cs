/*
 * Selects the pointer or keyboard method that InputQueue.TryApply calls.
 */
namespace Flopkin.Platform.Input;

internal enum InputEventKind
{
    FingerDown,
    FingerMove,
    FingerUp,
    Wheel,
    Pinch,
    KeyDown,
    KeyUp,
    Text,
    FileDrop,
    FocusLost,
}
