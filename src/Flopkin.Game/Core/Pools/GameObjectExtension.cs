namespace Flopkin.Game.Core.Pools;

/// <summary>Shorthands for <see cref="PoolManager"/>. A spawned object has its template's rotation and a local scale of one.</summary>
public static class GameObjectExtension
{
    public static SceneObject Spawn(this Template template, Vector2 worldPosition, Transform? parent = null) =>
        PoolManager.Instance.Spawn(template, worldPosition, parent);

    public static SceneObject SpawnLocal(this Template template, Vector2 LocalPosition, Transform? parent)
    {
        var instance = template.Spawn(Vector2.Zero, parent);
        instance.Transform.LocalPosition = LocalPosition;
        return instance;
    }

    public static SceneObject SpawnDelay(this Template template, Vector2 worldPosition, float duration, Transform? parent = null) =>
        PoolManager.Instance.SpawnDelay(template, worldPosition, duration, parent);

    /// <summary>Null, with the object spawned all the same, when it is no widget.</summary>
    public static UiRect? UISpawn(this Template template, Vector2 uiPosition, Transform? parent)
    {
        var box = template.Spawn(Vector2.Zero, parent).Get<UiRect>();
        box?.AnchoredPosition = uiPosition;
        return box;
    }

    /// <summary>Spawns something that goes back to its pool by itself, as most effects do.</summary>
    public static SceneObject SpawnFor(this Template template, float seconds, Vector2 worldPosition, Transform? parent = null)
    {
        var instance = template.Spawn(worldPosition, parent);
        instance.DespawnDelay(seconds);
        return instance;
    }

    public static void Despawn(this SceneObject? obj) => PoolManager.Instance.Kill(obj);

    public static void DespawnDelay(this SceneObject? obj, float duration) => PoolManager.Instance.KillDelay(obj, duration);
}
