/*
 * Turns touches into damage along two paths that end in Hit. A loose item strikes through solid
 * contacts; a wielded one has its visual collider made a trigger by ItemController, so Sweep
 * handles it on entry and during overlap. Hit then spawns the effect, looks up the limb, pushes it
 * and damages it.
 */
namespace Flopkin.Game.Objects.Items;

/// <summary>A blade or a head that hurts the limbs it strikes at speed.</summary>
public sealed class MeleeOnImpactCollider : ImpactMelee
{
    private const float EffectSeconds = 15;

    public ImpactSoundType impactSoundType;
    public ItemController? item;

    protected override void OnCreate()
    {
        item ??= Object.GetInParents<ItemController>();
        rgBody ??= Object.GetInParents<Body>();
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.OtherObject.Layer == Layers.Ground)
            ImpactSound.PlayImpactSound(impactSoundType);
        if (CanHit(contact.Other))
            Hit(contact.Other, contact.Points);
    }

    protected override void OnTriggerEnter(Collider other) => Sweep(other);

    protected override void OnTriggerStay(Collider other) => Sweep(other);

    private void Sweep(Collider other)
    {
        // An armed hand parries. Two that meet in mid-swing would otherwise cut each other off.
        if (item is { IsWielded: true } && CanHit(other) && other.Object.GetInChildren<ItemController>() is not { IsEyeSlot: false })
            Hit(other, [other.ClosestPoint(item.Transform.Position)]);
    }

    private void Hit(Collider other, IReadOnlyList<Vector2> points)
    {
        currentDPSTime = 0;
        var point = points.Count > 0 ? points[0] : Transform.Position;
        FX_Impact?.SpawnFor(EffectSeconds, point).Transform.LocalScale = new Vector2(ScaleFX);
        // The effect is already spawned by now, so a struck collider that belongs to no registered
        // limb still shows it but takes no push or damage.
        if (BattleManager.Find()?.SearchBodyParts(other.Object.IdText) is not { } limb)
            return;

        // The push points from the hit point towards the limb's position and grows with the
        // distance between them.
        if (item is not null)
            limb.rgBody.AddForce(item.ParameterForceImpact * (other.Transform.Position - point));

        // Without an item the component's own defaults apply, and the user factor below is 1.
        var (damage, material, hole) = item is null
            ? (defaultDmg + DmgWithF(defaultParameterPhysic), defaultmeshMaterial, defaultParameterRangeBreakBody)
            : (item.Dmg + DmgWithF(item.ParameterPhysic), item.CanBreakMaterial, item.ParameterRangeBreakBody);
        limb.TakeDmg(damage * (item?.User?.DamageFactor ?? 1), points, other.Transform, material, hole, false);
    }
}
