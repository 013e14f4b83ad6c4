/*
 * Goes off in one of two ways, both ending in Finish. A contact with an object on one of the
 * chosen layers starts Detonate, which waits for the delay and then hurts that one object at the
 * points of first contact. ForceActive hurts at once what lies within range, save what the shot's
 * source spares. Hurt looks up a living limb by the object's id, and does nothing where there is
 * none.
 */
namespace Flopkin.Game.Objects.Projectiles;

/// <summary>A contact bomb. It hurts the limb that it struck after a delay, or every limb around it on demand.</summary>
public sealed class Projectile : Component
{
    public float Dmg;
    public float Delay;
    public LayerMask layer;
    public MeshMaterial materialCanBreak;
    public int RangeBreak;

    /// <summary>The radius of <see cref="ForceActive"/>.</summary>
    public float range;

    public readonly Signal OnActiveEvent = new();

    public void ForceActive()
    {
        var (centre, source) = (Transform.Position, Get<ProjectileBase>()?.Source ?? default);
        using var inRange = PooledList<Collider>.Rent();
        foreach (var collider in PhysicsWorld.OverlapCircleAll(centre, range, layer, inRange.Items))
        {
            if (!source.Spares(collider))
                Hurt(collider.Object, [collider.ClosestPoint(centre)]);
        }

        Finish();
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (layer.Contains(contact.OtherObject.Layer))
            StartRoutine(Detonate(contact.OtherObject, contact.points()));
    }

    private IEnumerable<Wait> Detonate(SceneObject struck, List<Vector2> points)
    {
        yield return Wait.Seconds(Delay);
        Hurt(struck, points);
        Finish();
    }

    private void Hurt(SceneObject target, IReadOnlyList<Vector2> points) =>
        BattleManager.Current.SearchBodyParts(target.IdText, livingOnly: true)
            ?.TakeDmg(Dmg, points, null, materialCanBreak, RangeBreak, false);

    private void Finish()
    {
        // Raised before the despawn, so that listeners run while the bomb is still where it went
        // off.
        OnActiveEvent.Raise();
        Object.Despawn();
    }
}
