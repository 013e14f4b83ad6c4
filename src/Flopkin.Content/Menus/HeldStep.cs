namespace Flopkin.Content.Menus;

/// <summary>
/// A stepper button that steps once when pressed and then, held, on and on, faster the longer it is held: a year thirty
/// steps away should not take thirty clicks. It counts unscaled time, so that it works in a pause as well.
/// </summary>
internal sealed class HeldStep(Action step) : Component
{
    private const float FirstPause = 0.4f;
    private const float SlowGap = 0.1f;
    private const float FastGap = 0.04f;
    private const float SecondsToFast = 1.5f;

    private Button button = null!;
    private bool isHeld;
    private float heldFor;
    private float untilNext;

    protected override void OnCreate()
    {
        button = Require<Button>();

        // The click is heard with the step it answers, not when the press ends, which may be seconds later or off the button.
        button.Pressed.Add(() =>
        {
            (isHeld, heldFor, untilNext) = (true, 0, FirstPause);
            AudioManager.Instance.Play(AudioManager.ButtonClicked);
            step();
        });
        button.Released.Add(() => isHeld = false);
    }

    protected override void OnFrame()
    {
        // A press slid off the button waits, as a click slid off it does not count, and goes on where it was if it comes back.
        if (!isHeld || !IsTouched())
            return;

        heldFor += Time.UnscaledDelta;
        for (untilNext -= Time.UnscaledDelta; untilNext <= 0; untilNext += heldFor < SecondsToFast ? SlowGap : FastGap)
            step();
    }

    private bool IsTouched()
    {
        for (var i = 0; i < Touches.Count; i++)
        {
            if (button.Box.Contains(Touches.Get(i).Position))
                return true;
        }

        return false;
    }
}
