namespace Flopkin.Game.UI.Tutorial;

/// <summary>The hand taps a spot, and what that brings about shows for a moment.</summary>
public sealed class TutorialActive : HintLoop
{
    public required SceneObject obj;

    protected override IEnumerable<Wait> Act()
    {
        yield return Move(Touch, Click, ReachSeconds);
        yield return Tap(vibrato: 2);
        obj.SetActive(true);
        yield return Wait.Seconds(RestSeconds);
    }

    protected override void Rewind() => obj.SetActive(false);
}
