/*
 * Waits for DelayCast after firing, then strikes the limbs that are in the cone at that moment,
 * not those that were there when it fired. A unit must pass TryFireAt and an item TryFire, unless
 * the item's IsUsed is false; OnActive and EnforceActive skip both tests. OnShooted follows each
 * Blast, even one that hit nothing.
 */
namespace Flopkin.Game.Objects.Actions;

/// <summary>Hits every living limb in a cone, a moment after it is fired.</summary>
public sealed class ConeGun : ReloadingAction
{
    private const float EffectSeconds = 0.6f;

    public float range;
    public LayerMask targetMask;

    /// <summary>The whole opening, in degrees.</summary>
    public float viewAngle;

    public float DelayCast;

    /// <summary>Shown on each limb that is hit.</summary>
    public Template? FxObj;

    public readonly Signal OnShooted = new();

    public override void OnActiveItem(ActivityItem controller)
    {
        base.OnActiveItem(controller);
        if (!controller.itemController.IsUsed || TryFire())
            EnforceActive();
    }

    public override void OnActiveUnit(ActivityUnit controller)
    {
        base.OnActiveUnit(controller);
        if (TryFireAt(controller, out _))
            EnforceActive();
    }

    public override string Codename() => $"{OwnerCodeName}ConeGun";

    public override void OnActive() => EnforceActive();

    public override void EnforceActive()
    {
        particle?.Play();
        After(DelayCast, Blast);
    }

    private void Blast()
    {
        var (origin, source) = (Origin, Source);
        var axis = (DirectionPoint() ?? Transform).Position - origin;
        using var inRange = PooledList<Collider>.Rent();
        foreach (var collider in PhysicsWorld.OverlapCircleAll(origin, range, targetMask, inRange.Items))
        {
            var direction = (collider.Transform.Position - origin).Normalized();
            // An opening of 60 accepts less than 30 degrees to either side of the axis. The angle
            // is taken to the collider's position, so a limb whose edge alone reaches into the
            // cone is passed over.
            if (Angles.Between(axis, direction) >= viewAngle / 2 || source.Spares(collider)
                || BattleManager.Current.SearchBodyParts(collider.Object.IdText, livingOnly: true) is not { } limb)
                continue;

            Strike(limb, [collider.ClosestPoint(Transform.Position)], direction);
            FxObj?.SpawnFor(EffectSeconds, limb.Transform.Position);
        }

        OnShooted.Raise();
    }
}
