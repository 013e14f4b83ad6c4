namespace Flopkin.Game.Creator.Customizing;

/// <summary>An attachment that hurts any limb it strikes but its wearer's. Its collider may be solid or a trigger.</summary>
public sealed class CustomizesMelee : ImpactMelee, IPoolObject
{
    public required Collider col2D;

    /// <summary>Knocks a struck limb away from the wearer, since a trigger gives no shove of its own.</summary>
    public float Push;

    private BodyParts? wornOn;

    // Looked up every time, since the pool hands the same copy to other limbs.
    public void OnSpawn()
    {
        wornOn = Object.GetInParents<BodyParts>();
        rgBody = wornOn?.rgBody;
        wornOn?.mainBody.IgnoreCollisionsWithBodys(col2D);
    }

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
