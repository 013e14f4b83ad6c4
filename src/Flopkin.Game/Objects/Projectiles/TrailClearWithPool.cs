namespace Flopkin.Game.Objects.Projectiles;

/// <summary>Keeps a pooled projectile from drawing a trail from its last flight to its next.</summary>
public sealed class TrailClearWithPool : Component, IPoolObject
{
    public TrailRenderer? TrailRenderer;

    public void OnCreated() => TrailRenderer ??= Get<TrailRenderer>();

    public void OnDespawn() => TrailRenderer?.Clear();
}
