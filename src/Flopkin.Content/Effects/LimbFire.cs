using Flopkin.Content.Units;

namespace Flopkin.Content.Effects;

/// <summary>Fire and acid share one effect; on a limb that acid is eating, this shows bubbles in place of the flames.</summary>
public sealed class LimbFire : Component
{
    public required ParticleEmitter Flames, Bubbles;

    private BodyParts? limb;

    protected override void OnDisable() => limb = null;

    protected override void OnFrame()
    {
        limb ??= Object.GetInParents<BodyParts>();
        var (on, off) = limb is not null && LimbLook.StateOf(limb) == LimbState.Corroding ? (Bubbles, Flames) : (Flames, Bubbles);
        on.Play();
        off.Stop();
    }
}
