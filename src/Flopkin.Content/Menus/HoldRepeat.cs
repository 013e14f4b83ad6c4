namespace Flopkin.Content.Menus;

/// <summary>Repeats a step for as long as its button is held down.</summary>
internal sealed class HoldRepeat(Button button, Action step) : Component
{
    private const float FirstPause = 0.4f;
    private const float Pause = 0.07f;

    private float secondsLeft = FirstPause;

    protected override void OnFrame()
    {
        secondsLeft = button.IsPressed ? secondsLeft - Time.UnscaledDelta : FirstPause;
        if (secondsLeft > 0)
            return;

        secondsLeft = Pause;
        step();
    }
}
