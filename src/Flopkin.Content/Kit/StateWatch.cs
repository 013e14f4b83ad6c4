namespace Flopkin.Content.Kit;

/// <summary>Shows whether something is so, starting from "no". It asks every frame, and so cannot show a state that has passed.</summary>
public sealed class StateWatch(Func<bool> isSo, Action<bool> show) : Component
{
    private bool shown;

    protected override void OnLateFrame()
    {
        if (isSo() != shown)
            show(shown = !shown);
    }
}
