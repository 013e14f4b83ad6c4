namespace Flopkin.Game.Objects.Projectiles;

/// <summary>Lets a solid projectile pass through whoever fired it, until it goes back to its pool.</summary>
public sealed class ShooterImmunity : Component, IPoolObject
{
    private readonly List<Collider> spared = [];
    private Collider? own;

    public void Grant(Collider projectile, Transform shooter)
    {
        own = projectile;
        shooter.Object.CollectInChildren(spared);
        SetIgnored(true);
    }

    public void OnDespawn()
    {
        SetIgnored(false);
        spared.Clear();
    }

    private void SetIgnored(bool ignore)
    {
        foreach (var collider in spared)
        {
            if (own.Exists() && collider.Exists())
                PhysicsWorld.IgnoreCollision(own, collider, ignore);
        }
    }
}
