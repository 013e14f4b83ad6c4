namespace Flopkin.Game.Scene.Registry;

// Spawning, undo, delete and clear-all.
public partial class BattleManager
{
    /// <summary>The units, items and vehicles that were spawned, oldest first.</summary>
    public readonly List<SceneObject> CacheSpawns = [];

    // The map's own roots, as they stood when the scene opened. Whatever else stands at the root came of play. The game's
    // services and interface are left out: the palette's cells come from pools too, and are not the player's to clear.
    private readonly HashSet<Transform> fixtures = [];

    public void AddCacheSpawn(SceneObject obj)
    {
        CacheSpawns.Prune();
        CacheSpawns.Add(obj);
    }

    public void RemoveCacheSpawn(SceneObject obj)
    {
        CacheSpawns.Prune();
        CacheSpawns.Remove(obj);
    }

    /// <summary>Undoes the newest spawn.</summary>
    public void ClearLatestCache()
    {
        if (CacheSpawns is not [.., var newest] || !newest.Exists())
            return;

        Discard(newest);
        PopupManager.Instance.ClearAllPopupActivity();
    }

    /// <summary>
    /// Deletes the whole of whatever the object, or else the body that was pressed last, is a part of. Its popup closes by
    /// itself. The palette keeps its frame, since its entry stays picked: spent bombs leave this way too.
    /// </summary>
    public void ClearCacheSelected(SceneObject? obj = null)
    {
        obj ??= TouchManager.Instance?.LastTarget?.Object;

        // What has gone back to its pool lies under the game's own services, which would be taken for its owner.
        if (obj.Exists() && !obj.Transform.Root.Object.IsPersistent)
            Discard(OwnerOf(obj.Transform).Object);
    }

    /// <summary>Removes everything that the player placed, and everything that those things made.</summary>
    public void ClearCacheObj()
    {
        var placed = Stage.Roots.Where(root => !root.Object.IsPersistent && !fixtures.Contains(root)).Concat(Transform.Children);
        foreach (var thing in placed.ToList())
            Discard(thing.Object);
        CacheSpawns.Clear();
        CamBattle.Object.GetInChildren<Snow_Dense>()?.Object.Despawn();

        // The map spawns nothing of its own, so what is out of a pool within it was left there by play: stains on the ground.
        foreach (var fixture in fixtures.Where(fixture => fixture.Exists()))
        {
            foreach (var lent in fixture.Object.GetAllInChildren<PoolTicket>(includeInactive: true))
            {
                if (lent is { IsHandedOut: true } && lent.Object.Exists())
                    Discard(lent.Object);
            }
        }

        PopupManager.Instance.ClearAllPopupActivity();
    }

    /// <summary>A routine that hides the object at once and destroys it later.</summary>
    public IEnumerable<Wait> DestroyDelay(SceneObject obj, float delay)
    {
        obj.SetActive(false);
        yield return Wait.Seconds(delay);
        obj.Destroy();
    }

    /// <summary>The topmost ancestor that is a thing in play: a building group and the registry itself only hold things.</summary>
    public Transform OwnerOf(Transform part) =>
        part.Parent is { Object.Tag: not Tags.GroupBuilder } parent && parent != Transform ? OwnerOf(parent) : part;

    /// <summary>Spawns a template of the item catalogue through its pool, and lists it.</summary>
    private DataPool<T>? Spam<T>(string templateName, Vector2 position, List<T> list) where T : Component
    {
        if (GUIManager.Instance.GetResourceObj(templateName, TypeResourceObj.ITEM) is not { } template)
            return null;

        var spawned = PoolManager.Instance.SpawnSpecial<T>(template, position);
        if (spawned.MainScript is not { } main)
            return null;

        list.Prune();
        if (!list.Contains(main))
            list.Add(main);
        RemoveCacheSpawn(spawned.Go);
        AddCacheSpawn(spawned.Go);
        return spawned;
    }

    /// <summary>Takes a thing out of the lists at once, so that no search finds it in what is left of the frame.</summary>
    private void Discard(SceneObject thing)
    {
        GameManager.Instance.ClearTweenObj(thing);
        foreach (var unit in thing.GetAllInChildren<Unit>(includeInactive: true))
            RemoveUnit(unit);
        foreach (var item in thing.GetAllInChildren<ItemController>(includeInactive: true))
            RemoveItem(item);
        RemoveDriving(thing.Get<DrivingController>());
        RemoveCacheSpawn(thing);
        thing.Destroy();
    }
}
