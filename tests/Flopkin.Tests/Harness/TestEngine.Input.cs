namespace Flopkin.Tests.Harness;

// The player's hands. Positions are pixels from the lower left corner; each call runs frames until the game has seen it all.
public partial class TestEngine
{
    public void MovePointer(Vector2 position) => Feed(input => input.MovePointer(position));

    public void Press(Vector2 position) => Feed(input => input.PressPointer(position));

    public void Release() => Feed(input => input.ReleasePointer(Pointer.Position));

    public void Tap(Vector2 position)
    {
        MovePointer(position);
        Press(position);
        Release();
    }

    /// <summary>Moves the pointer, held or not, along a straight line.</summary>
    public void Glide(Vector2 to, float seconds = 0.25f)
    {
        var from = Pointer.Position;
        OverTime(seconds, t => MovePointer(Vector2.Lerp(from, to, t)));
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        MovePointer(from);
        Press(from);
        Glide(to, seconds);
        Release();
    }

    /// <summary>Positive notches are away from the player: they scroll up and zoom in.</summary>
    public void TurnWheel(float notches) => Feed(input => input.TurnWheel(new Vector2(0, notches)));

    public void HoldKey(Key key) => Feed(input => input.PressKey(key));

    public void ReleaseKey(Key key) => Feed(input => input.ReleaseKey(key));

    /// <summary>Presses the keys in order and lets them go: <c>Strike(Key.Control, Key.V)</c>.</summary>
    public void Strike(params Key[] keys)
    {
        Array.ForEach(keys, HoldKey);
        Array.ForEach(keys, ReleaseKey);
    }

    public void Type(string text) => Feed(input => input.Type(text));

    public void DropFile(string path) => Feed(input => input.DropFile(path));

    /// <summary>The window goes to the background, as when the player switches to another or minimises it.</summary>
    public void LoseFocus() => Feed(input => input.LoseFocus());

    /// <summary>Puts two fingers down side by side, changes the gap between them and lifts them.</summary>
    public void PinchFingers(Vector2 centre, float fromGap, float toGap, float seconds = 0.25f)
    {
        Both(Engine.Input.PressFinger, fromGap);
        OverTime(seconds, t => Both(Engine.Input.MoveFinger, float.Lerp(fromGap, toGap, t)));
        Both(Engine.Input.ReleaseFinger, toGap);

        void Both(Action<long, Vector2> act, float gap) => Feed(_ =>
        {
            act(1, centre - new Vector2(gap / 2, 0));
            act(2, centre + new Vector2(gap / 2, 0));
        });
    }

    private static void OverTime(float seconds, Action<float> step)
    {
        var frames = Math.Max(1, Maths.RoundToInt(seconds * Time.TargetFrameRate));
        for (var frame = 1; frame <= frames; frame++)
            step((float)frame / frames);
    }

    private void Feed(Action<InputQueue> events)
    {
        events(Engine.Input);
        while (!Engine.Input.IsEmpty)
            RunFrames();
    }
}
