/*
 * Looks up each collider in range as a living limb, starts the freeze on those not yet frozen, and
 * then clears the carrier without delay.
 */
namespace Flopkin.Game.Objects.Effects;

/// <summary>Freezes the living in range, and removes its carrier.</summary>
public sealed class FreezeBomb : EffectBase
{
    public LayerMask ImpactLayer;

    public override void Use()
    {
        using var caught = CollidersInRange(ImpactLayer);
        ShowEffect();
        foreach (var collider in caught.Items)
        {
            if (LivingLimbOf(collider) is { IsFreeze: false } limb)
                limb.StartFreeze();
        }

        RemoveCarrier();
    }
}
