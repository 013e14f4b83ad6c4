/*
 * Tests the position of each particle against the colliders on every physics step, and hands new
 * ones to Meet in the base class, which decides whether they stop the cloud, take damage or are
 * ignored.
 */
namespace Flopkin.Game.Objects.Projectiles;

/// <summary>A projectile that is a cloud of particles. It hits each collider once, when the first of them enters it.</summary>
public sealed class ProjectileParticel : ProjectileBase
{
    private readonly List<Collider> entered = [];

    private ParticleEmitter Cloud => field ??= Require<ParticleEmitter>();

    public override void OnDespawn()
    {
        base.OnDespawn();
        entered.Clear();
    }

    protected override void OnPhysicsStep()
    {
        using var found = PooledList<Collider>.Rent();
        var drift = myRigidbody?.Velocity ?? Vector2.Zero;
        foreach (var particle in Cloud.Particles)
        {
            var position = Cloud.WorldPositionOf(particle);
            PhysicsWorld.OverlapCircleAll(position, 0, ImpactLayer | BlockLayer, found.Items, hitTriggers: false);
            foreach (var other in found.Items)
            {
                if (IsFixed || entered.Contains(other))
                    continue;

                // Noted before Meet, which may despawn the cloud and so empty the list: added
                // afterwards, the collider would be left in it and skipped on the next flight.
                entered.Add(other);
                // Particles of a local cloud push along its body's velocity, others along their
                // own.
                Meet(other, position, Cloud.IsLocal ? drift : particle.Velocity);
                if (!IsRunning)
                    return;
            }
        }
    }
}
