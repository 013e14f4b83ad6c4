/*
 * Checks how queued input events are spread over frames and what Touches, Pointer and Keyboard
 * then report. Tests put events in through Queue, where they wait for a frame, or through the
 * helpers of the TestEngine, after which they assert at once. EachFrame links the two: it runs one
 * frame at a time until the queue is empty and hands back what a test looks at after each.
 */
namespace Flopkin.Tests.PlatformLayer.Input;

public sealed class InputTests : IDisposable
{
    private static readonly Vector2 Start = new(100, 200);

    private readonly TestEngine game = new();

    private InputQueue Queue => game.Engine.Input;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Gestures_shorter_than_a_frame_are_seen_step_by_step()
    {
        var end = Start + new Vector2(50, 0);
        Queue.PressPointer(Start);
        Queue.ReleasePointer(Start);
        Queue.PressPointer(Start);
        Queue.ReleasePointer(end);
        // This hover move comes after the last release, so it must not disturb the gesture before
        // it. It is still waiting when the five frames below have been seen.
        Queue.MovePointer(Vector2.Zero);

        // Nothing has run yet: EachFrame is lazy, and Take(5) below pulls just five frames. The
        // four button events need five, because the last release lies 50 away from its press and
        // so gives a Moved frame before the Ended one.
        var seen = EachFrame(() => (Touches.Get(0).Phase, Pointer.Position, Pointer.WentDown, Pointer.IsHeld, Pointer.WentUp));

        Assert.Equal(
            [
                (TouchPhase.Began, Start, true, true, false),
                (TouchPhase.Ended, Start, false, false, true),
                (TouchPhase.Began, Start, true, true, false),
                (TouchPhase.Moved, end, false, true, false),
                (TouchPhase.Ended, end, false, false, true),
            ],
            seen.Take(5));
        game.RunFrames();
        Assert.Equal((0, Vector2.Zero), (Touches.Count, Pointer.Position));
    }

    [Theory]
    [InlineData(4, 1, 0)]
    [InlineData(5, 1, 1)]
    [InlineData(8, 2, 0)]
    public void A_finger_moves_only_once_it_has_left_its_dead_zone(float farthest, float density, float reported)
    {
        Queue.PixelDensity = density;
        game.Press(Start);
        // Leaving the dead zone counts for good. With 5 at density 1 the finger is free, so its
        // return to 1 is reported as 1, while 4 at density 1 and 8 at density 2 stay inside and
        // report the start.
        game.MovePointer(Start + new Vector2(farthest, 0));
        game.MovePointer(Start + Vector2.UnitX);
        game.Release();

        Assert.Equal(Start + new Vector2(reported, 0), Touches.Get(0).Position);
        Assert.Equal(Start, Touches.Get(0).StartPosition);
    }

    [Fact]
    public void The_pointer_follows_only_the_first_finger()
    {
        Queue.PressFinger(7, Start);
        Queue.PressFinger(8, Vector2.Zero);
        Queue.MoveFinger(8, new Vector2(20, 0));
        // Both moves fall into one frame, so Movement is the whole 30 and not the last 10.
        Queue.MoveFinger(8, new Vector2(30, 0));
        game.RunFrames(2);

        Assert.Equal((TouchPhase.Resting, new Vector2(30, 0)), (Touches.Get(0).Phase, Touches.Get(1).Movement));

        Queue.ReleaseFinger(8, new Vector2(30, 0));
        game.RunFrames(2);

        Assert.Equal((1, true, Start), (Touches.Count, Pointer.IsHeld, Pointer.Position));
    }

    [Fact]
    public void Wheel_and_trackpad_pinch_for_one_frame()
    {
        game.TurnWheel(1);
        Assert.True(Pointer.Pinch > 0);

        // A scale of 0.9 reads as a negative pinch, the opposite sign to a wheel turn of 1.
        Queue.Pinch(0.9f);
        game.RunFrames();
        Assert.True(Pointer.Pinch < 0);

        game.RunFrames();
        Assert.Equal((0, Vector2.Zero), (Pointer.Pinch, Pointer.Wheel));
    }

    [Fact]
    public void Fast_typing_keeps_its_order_and_its_modifiers()
    {
        Queue.Type("a");
        Queue.PressKey(Key.Backspace);
        // A second press without a release is a key repeat: it is Struck again, but WasPressed
        // stays false.
        Queue.PressKey(Key.Backspace);
        Queue.ReleaseKey(Key.Backspace);
        Queue.Type("b");
        Queue.PressKey(Key.Control);
        Queue.PressKey(Key.V);
        // The release waits for a frame of its own, or V would be seen without Control held.
        Queue.ReleaseKey(Key.Control);

        var seen = EachFrame(() => (Keyboard.Struck, Keyboard.TypedText, Keyboard.WasPressed(Key.Backspace), Keyboard.IsHeld(Key.Control)));

        Assert.Equal(
            [
                (null, "a", false, false),
                (Key.Backspace, "", true, false),
                (Key.Backspace, "", false, false),
                (null, "b", false, false),
                (Key.Control, "", false, true),
                (Key.V, "", false, true),
                (null, "", false, false),
            ],
            seen);
    }

    private IEnumerable<T> EachFrame<T>(Func<T> look)
    {
        while (!Queue.IsEmpty)
        {
            game.RunFrames();
            yield return look();
        }
    }
}
