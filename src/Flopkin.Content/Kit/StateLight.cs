namespace Flopkin.Content.Kit;

/// <summary>Colours a button for as long as something is so. It asks every frame, and so cannot show a state that has passed.</summary>
public sealed class StateLight(Func<bool> isLit, ButtonStyle lit) : Component
{
    private bool wasLit;

    protected override void OnLateFrame()
    {
        if (isLit() == wasLit)
            return;

        wasLit = !wasLit;
        Require<Button>().Styled(wasLit ? lit : ButtonStyle.Plain);
    }
}
