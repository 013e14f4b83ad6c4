namespace Flopkin.Game.Objects.Effects;

/// <summary>A blast that passes through everything but the chosen layers, and is shown by its carrier's own animation.</summary>
public sealed class AntiOrganic : Explosion
{
    public static readonly AnimatorKey ActiveAnim = "ActiveAnim";

    public LayerMask ImpactLayer;
    public Animator? animator;

    protected override LayerMask Reach => ImpactLayer;

    protected override void Show()
    {
        animator?.SetTrigger(ActiveAnim);
        Vibration.Vibrate(HapticKind.None);
    }
}
