namespace Flopkin.Game.Scene.Registry;

// The hand-held items, and the claims that keep two units from taking the same one.
public partial class BattleManager
{
    public const int NoClaim = -1;

    /// <summary>In the order they were spawned.</summary>
    public readonly List<ItemController> items = [];

    private readonly Dictionary<string, ItemController> itemsById = [], itemsByObjectId = [];
    private readonly Dictionary<int, string> inHandWeapon = [];

    public List<ItemController> Items => items;

    /// <summary>From the id of a claimed collider's object to the id of its item's.</summary>
    public IReadOnlyDictionary<int, string> InHandWeapon => inHandWeapon;

    /// <summary>Null when there is no such template, or it is no item.</summary>
    public DataPool<ItemController>? SpamItem(string codeName, Vector2 position)
    {
        if (Spam(codeName, position, items) is not { MainScript: { } item } spawned)
            return null;

        itemsById[item.id] = itemsByObjectId[item.Object.IdText] = item;
        TrackingManager.Instance.VollumItem++;
        return spawned;
    }

    public void RemoveItem(ItemController? item)
    {
        if (item is null || !itemsByObjectId.Remove(item.Object.IdText))
            return;

        items.Remove(item);
        itemsById.Remove(item.id);
        ReleaseClaims(item);
        RemoveCacheSpawn(item.Object);
    }

    public ItemController? GetItem(string id, ItemSearchType type) => Matching(itemsById.GetValueOrDefault(id), type);

    public ItemController? GetAllItemNotUsed(string id) => Matching(itemsByObjectId.GetValueOrDefault(id), ItemSearchType.Void);

    /// <summary>By object id it finds neither bombs nor what a grab point holds, and claims a free item under the key.</summary>
    public ItemController? GetItemWeapon(string id, bool byObjectId, ItemSearchType type, int claimKey = NoClaim)
    {
        if (!byObjectId)
            return GetItem(id, type);
        if (Matching(itemsByObjectId.GetValueOrDefault(id), type) is not { TypeWeapon: not TypeWeapon.Bomb, Hand: null } item)
            return null;

        if (type == ItemSearchType.Void && claimKey != NoClaim)
            inHandWeapon[claimKey] = id;
        return item;
    }

    public void ReleaseClaims(ItemController item)
    {
        foreach (var (key, id) in inHandWeapon)
        {
            if (id == item.Object.IdText)
                inHandWeapon.Remove(key);
        }
    }

    private static ItemController? Matching(ItemController? item, ItemSearchType type) =>
        item.Exists() && (type == ItemSearchType.ALL || item.IsUsed == (type == ItemSearchType.Used)) ? item : null;
}
