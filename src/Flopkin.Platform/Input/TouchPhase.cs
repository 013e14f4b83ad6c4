/*
 * Names the stages of a touch; cancellation is no stage but a flag on Touch.
 */
namespace Flopkin.Platform.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Resting,
    Ended,
}
