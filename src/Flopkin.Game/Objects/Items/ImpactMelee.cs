namespace Flopkin.Game.Objects.Items;

/// <summary>Something that hurts the limbs it meets at speed: a weapon's blade or head, or an attachment.</summary>
public abstract class ImpactMelee : Component
{
    public LayerMask ImpactLayer = LayerMask.Of(Layers.Limb);

    /// <summary>It does nothing up to this speed.</summary>
    public float StartImpact = 2.5f;

    /// <summary>The least time between two hits.</summary>
    public float DPSTime = 0.1f;

    public Template? FX_Impact;
    public float ScaleFX = 1;

    /// <summary>The numbers of one that is not part of an item.</summary>
    public float defaultDmg, defaultParameterPhysic;
    public MeshMaterial defaultmeshMaterial;
    public int defaultParameterRangeBreakBody;

    /// <summary>The body whose speed and mass count.</summary>
    public Body? rgBody;

    protected float currentDPSTime;

    private float Speed => rgBody?.VelocityBeforeStep.Length() ?? 0;

    public float DmgWithF(float parameter) => Speed * (rgBody?.Mass ?? 0) * parameter;

    protected override LayerMask TriggerLayers => ImpactLayer;

    protected override void OnFrame() => currentDPSTime += Time.Delta;

    protected bool CanHit(Collider other) =>
        ImpactLayer.Contains(other.Object.Layer) && Speed > StartImpact && currentDPSTime >= DPSTime;
}
