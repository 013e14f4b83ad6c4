namespace Flopkin.Game.Objects.Vehicles;

/// <summary>A saucer's bomb. It drives down whatever it passes, and goes off on the ground.</summary>
public sealed class UFOPushDown : Component, IPoolObject
{
    public required Collider main;
    public float forcePush = 500;

    /// <summary>Units a second.</summary>
    public float speedBullet;

    public LayerMask IsGround;
    public required Explosion Exp;

    // Kept here rather than as ignored collisions, which would outlast the bomb's return to its pool.
    private readonly HashSet<Collider> pushed = [];
    private bool isExp;

    public void OnSpawn()
    {
        isExp = false;
        pushed.Clear();
    }

    protected override void OnFrame() => main.Transform.Position -= main.Transform.Up * (speedBullet * Time.Delta);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsGround.Contains(other.Object.Layer))
        {
            if (pushed.Add(other))
                other.Body?.AddForce(new Vector2(0, -forcePush));
        }
        else if (!isExp)
        {
            isExp = true;
            Exp.Use();
            Object.Despawn();
        }
    }
}
