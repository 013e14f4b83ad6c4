/*
 * Snaps the scale to min at the start, then swings towards max and back; the defaults, both 1,
 * show no movement.
 */
namespace Flopkin.Game.UI.Components;

/// <summary>Makes its object pulse for a while.</summary>
public sealed class PingPongScale : Component
{
    private const int Swings = 100;

    public float min = 1;
    public float max = 1;
    public float duration = 1;

    protected override void OnStart()
    {
        Transform.LocalScale = new Vector2(min);
        Transform.TweenScale(new Vector2(max), duration).Looped(Swings, yoyo: true);
    }
}
