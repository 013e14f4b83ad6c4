namespace Flopkin.Content.Menus;

/// <summary>
/// A stepper button that steps once when pressed and then, held, on and on, faster the longer it is held: a year thirty
/// steps away should not take thirty clicks. It counts real time, so that it works in a pause as well.
/// </summary>
internal sealed class HeldStep(Action step) : Component
{
    private const float FirstPause = 0.4f;
    private const float SlowGap = 0.1f;
    private const float FastGap = 0.04f;
    private const float SecondsToFast = 1.5f;

    private bool isHeld;
    private float heldFor;
    private float untilNext;

    protected override void OnCreate()
    {
        var button = Require<Button>();
        button.Pressed.Add(() =>
        {
            (isHeld, heldFor, untilNext) = (true, 0, FirstPause);
            step();
        });
        button.Released.Add(() => isHeld = false);
    }

    protected override void OnFrame()
    {
        if (!isHeld)
            return;

        heldFor += Time.UnscaledDelta;
        for (untilNext -= Time.UnscaledDelta; untilNext <= 0; untilNext += heldFor < SecondsToFast ? SlowGap : FastGap)
            step();
    }
}
