namespace Flopkin.Game.Objects.Items;

/// <summary>A blade or a head that hurts the limbs it strikes at speed.</summary>
public sealed class MeleeOnImpactCollider : Component
{
    private const float EffectSeconds = 15;

    public LayerMask ImpactLayer = LayerMask.Of(Layers.Limb);

    /// <summary>It does nothing up to this speed.</summary>
    public float StartImpact = 2.5f;

    /// <summary>The least time between two hits.</summary>
    public float DPSTime = 0.1f;

    public Template? FX_Impact;
    public float ScaleFX = 1;
    public ImpactSoundType impactSoundType;

    /// <summary>The numbers of one that is not part of an item.</summary>
    public float defaultDmg, defaultParameterPhysic;
    public MeshMaterial defaultmeshMaterial;
    public int defaultParameterRangeBreakBody;

    public ItemController? item;
    public Body? rgBody;

    private float currentDPSTime;

    protected override void OnCreate()
    {
        item ??= Object.GetInParents<ItemController>();
        rgBody ??= Object.GetInParents<Body>();
    }

    protected override void OnFrame() => currentDPSTime += Time.Delta;

    protected override void OnContactEnter(Contact contact)
    {
        var other = contact.OtherObject;
        if (other.Layer == Layers.Ground)
            ImpactSound.PlayImpactSound(impactSoundType);

        var speed = rgBody?.VelocityBeforeStep.Length() ?? 0;
        if (rgBody is null || !ImpactLayer.Contains(other.Layer) || speed <= StartImpact || currentDPSTime < DPSTime)
            return;

        currentDPSTime = 0;
        if (BattleManager.Find()?.SearchBodyParts(other.IdText) is { } limb)
            Hurt(limb, contact, speed * rgBody.Mass);
        FX_Impact?.SpawnFor(EffectSeconds, contact.Point).Transform.LocalScale = new Vector2(ScaleFX);
    }

    private void Hurt(BodyParts limb, Contact contact, float momentum)
    {
        var struck = contact.Other.Transform;
        if (item is not null)
            limb.rgBody.AddForce(item.ParameterForceImpact * (struck.Position - contact.Point));

        var (damage, material, hole) = item is null
            ? (defaultDmg + momentum * defaultParameterPhysic, defaultmeshMaterial, defaultParameterRangeBreakBody)
            : (item.Dmg + momentum * item.ParameterPhysic, item.CanBreakMaterial, item.ParameterRangeBreakBody);
        limb.TakeDmg(damage, contact.Points, struck, material, hole, false);
    }
}
