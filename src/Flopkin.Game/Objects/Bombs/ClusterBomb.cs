namespace Flopkin.Game.Objects.Bombs;

/// <summary>Bursts into the pieces of its casing and a scatter of bomblets.</summary>
public sealed class ClusterBomb : Component
{
    private const float Lift = 2;
    private const float LeastGravity = 0.2f, MostGravity = 1.2f;

    /// <summary>Holds the pieces, hidden until it bursts.</summary>
    public required SceneObject PhanTach;

    /// <summary>The pieces' colliders.</summary>
    public IReadOnlyList<Collider> m_Rigidbodies = [];

    public float powerForce;
    public required Template Projectile;

    /// <summary>How many bomblets there are. They appear within <see cref="range"/> of the bomb on each axis.</summary>
    public int vollum;

    public float range = 1;

    public void Spawn()
    {
        var centre = Transform.Position;
        PhanTach.SetActive(true);
        foreach (var piece in m_Rigidbodies)
            piece.Body?.AddExplosionForce(powerForce, centre, Lift, ForceMode.Impulse);

        for (var i = 0; i < vollum; i++)
        {
            var bomblet = Projectile.Spawn(centre + new Vector2(Rng.Range(-range, range), Rng.Range(-range, range)));
            if (bomblet.Get<Body>() is not { } body || bomblet.Get<Collider>() is not { } collider)
            {
                // Not back to its pool, which would hand it out again for the next.
                bomblet.Destroy();
                continue;
            }

            body.GravityScale = Rng.Range(LeastGravity, MostGravity);
            foreach (var piece in m_Rigidbodies)
                PhysicsWorld.IgnoreCollision(collider, piece);
        }
    }
}
