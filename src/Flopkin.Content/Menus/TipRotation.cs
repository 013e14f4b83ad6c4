/*
 * Starts at the current second modulo the number of tips, then lets Show schedule itself with the
 * next turn every 2.8 seconds.
 */
using Flopkin.Content.Ads;

namespace Flopkin.Content.Menus;

/// <summary>Shows one tip after another in a label.</summary>
internal sealed class TipRotation(Label label) : Component
{
    private const float SecondsPerTip = 2.8f;

    protected override void OnCreate() => Show(Clock.Now.Second);

    private void Show(int turn)
    {
        label.Text = Tip.All[turn % Tip.All.Length].Body;
        After(SecondsPerTip, () => Show(turn + 1));
    }
}
