namespace Flopkin.Game.Core.Pools;

/// <summary>A component that hears from its object's pool. It implements only the events that it needs.</summary>
public interface IPoolObject
{
    /// <summary>Each time the object is handed out, once it is placed and active.</summary>
    void OnSpawn() { }

    /// <summary>Each time the object is taken back, while it is still active.</summary>
    void OnDespawn() { }

    /// <summary>Once, before the first <see cref="OnSpawn"/>.</summary>
    void OnCreated() { }
}
