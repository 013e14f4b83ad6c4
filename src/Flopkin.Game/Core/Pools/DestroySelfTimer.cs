/*
 * Counts down in game time on each frame while enabled, then hands its object to the pool manager,
 * which pools or destroys it.
 */
namespace Flopkin.Game.Core.Pools;

/// <summary>Despawns its object a set time after it starts or is spawned.</summary>
public sealed class DestroySelfTimer : Component, IPoolObject
{
    private float timer;
    private float remaining;
    private bool isEnable;

    public float Timer
    {
        set => timer = remaining = value;
    }

    public void OnSpawn()
    {
        remaining = timer;
        isEnable = true;
    }

    public void OnDespawn() => isEnable = false;

    /// <summary>
    /// Starts the count for an object that no pool spawned, too.
    /// </summary>
    protected override void OnStart() => OnSpawn();

    protected override void OnFrame()
    {
        if (!isEnable)
            return;

        remaining -= Time.Delta;
        if (remaining <= 0)
            Object.Despawn();
    }
}
