namespace Flopkin.Game.Objects.Effects;

/// <summary>Sets the living in range on fire, and then removes its carrier.</summary>
public sealed class FireBomb : EffectBase
{
    public LayerMask ImpactLayer;

    /// <summary>A limb catches fire after the delay, and then loses <see cref="dmg"/> every <see cref="rate"/> seconds.</summary>
    public float delay = 0.2f, dmg = 0.2f, rate = 0.15f;

    public override void Use()
    {
        using var caught = CollidersInRange(ImpactLayer);
        ShowEffect();
        foreach (var collider in caught.Items)
        {
            if (LivingLimbOf(collider) is { IsCorrosived: false } limb)
                limb.mainBody.TriggerFire(limb, delay, dmg, rate);
        }

        After(delay, RemoveCarrier);
    }
}
