namespace Flopkin.Game.UI.Tutorial;

/// <summary>A pointing hand that acts something out, over and over.</summary>
public abstract class HintLoop : Component
{
    protected const float RestSeconds = 2;
    protected const float ReachSeconds = 2;

    private const float TapSeconds = 1.5f;

    /// <summary>Where the hand starts, and where it taps.</summary>
    public required Transform Begin, Click;

    /// <summary>The hand.</summary>
    public required Transform Touch;

    public readonly Signal Tapped = new();

    protected static Wait Move(Transform mover, Transform to, float seconds)
    {
        // In the parent's axes, so that a card may be moved or scaled meanwhile.
        var goal = mover.Parent?.ToLocal(to.Position) ?? to.Position;
        return Finish(mover.TweenLocalPosition(goal, seconds).Eased(Ease.InOutCubic));
    }

    protected static Wait Finish(Tween tween) => Wait.Until(() => !tween.IsActive);

    /// <summary>One showing, after the rest that precedes each.</summary>
    protected abstract IEnumerable<Wait> Act();

    /// <summary>Puts back whatever a showing has changed, other than the hand.</summary>
    protected abstract void Rewind();

    protected Wait Tap(int vibrato)
    {
        Tapped.Raise();
        return Finish(Touch.ShakeScale(TapSeconds, strength: 1, vibrato, randomness: 0));
    }

    protected override void OnCreate() => StartRoutine(Repeat());

    private IEnumerable<Wait> Repeat()
    {
        while (true)
        {
            Rewind();
            Touch.Position = Begin.Position;
            yield return Wait.Seconds(RestSeconds);
            foreach (var wait in Act())
                yield return wait;
        }
    }
}
