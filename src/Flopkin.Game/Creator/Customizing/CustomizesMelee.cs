namespace Flopkin.Game.Creator.Customizing;

/// <summary>An attachment that hurts the limbs it strikes, other than its wearer's. Its collider may be solid or a trigger.</summary>
public sealed class CustomizesMelee : Component, IPoolObject
{
    public required Collider col2D;
    public LayerMask ImpactLayer = LayerMask.Of(Layers.Limb);

    /// <summary>It does nothing up to this speed.</summary>
    public float StartImpact = 2.5f;

    /// <summary>The least time between two hits.</summary>
    public float DPSTime = 0.1f;

    public Template? FX_Impact;
    public float ScaleFX = 1;
    public float defaultDmg, defaultParameterPhysic;
    public MeshMaterial defaultmeshMaterial;
    public int defaultParameterRangeBreakBody;

    /// <summary>The force with which a struck limb is knocked away from the wearer.</summary>
    public float Push;

    private BodyParts? wornOn;
    private float currentDPSTime;

    public Body? rgBody => wornOn.OrNull()?.rgBody;

    private float Speed => rgBody?.VelocityBeforeStep.Length() ?? 0;

    // Looked up every time, since the pool hands the same copy to other limbs.
    public void OnSpawn()
    {
        wornOn = Object.GetInParents<BodyParts>();
        wornOn?.mainBody.IgnoreCollisionsWithBodys(col2D);
    }

    public float DmgWithF(float parameter) => Speed * (rgBody?.Mass ?? 0) * parameter;

    protected override void OnFrame() => currentDPSTime += Time.Delta;

    protected override void OnContactEnter(Contact contact)
    {
        if (CanHit(contact.Other))
            Hit(contact.Other, contact.Point, contact.Points);
    }

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (!CanHit(other))
            return;

        var point = other.ClosestPoint(col2D.Bounds.Centre);
        Hit(other, point, [point]);
    }

    private bool CanHit(Collider other) => ImpactLayer.Contains(other.Object.Layer) && Speed > StartImpact && currentDPSTime >= DPSTime;

    private void Hit(Collider other, Vector2 point, IReadOnlyList<Vector2> points)
    {
        currentDPSTime = 0;
        if (wornOn?.mainBody is { } wearer && BattleManager.Find()?.SearchBodyParts(other.Object.IdText) is { } limb)
        {
            var damage = (defaultDmg + DmgWithF(defaultParameterPhysic)) * wearer.DamageFactor;
            limb.TakeDmg(damage, points, other.Transform, defaultmeshMaterial, defaultParameterRangeBreakBody, false);
            limb.AddForceImpact(Push, limb.mainBody.PosMain - wearer.PosMain);
        }

        FX_Impact?.Spawn(point).Transform.LocalScale = new Vector2(ScaleFX);
    }
}
