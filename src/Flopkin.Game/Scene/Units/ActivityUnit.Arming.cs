/*
 * Tries the colliders in reach one by one until an item ends up in use.
 */
namespace Flopkin.Game.Scene.Units;

// Picking things up.
public sealed partial class ActivityUnit
{
    /// <summary>Takes the nearest free item within reach that the unit can hold.</summary>
    public void PickUpObj()
    {
        if (unit.IsFullHand())
            return;

        var registry = BattleManager.Current;
        foreach (var collider in PhysicsWorld.OverlapCircleAll(unit.PosMain + centerPickUp, RangePickup, isCanPickUp))
        {
            // The collider's own object gives the key, but its root gives the item id, so a hit on
            // a child part still finds the whole item.
            var (key, itemId) = (collider.Object.Id, collider.Transform.Root.Object.MainID());
            if (registry.InHandWeapon.ContainsKey(key)
                || registry.GetItemWeapon(itemId, byObjectId: true, ItemSearchType.Void, key) is not { } item)
                continue;

            if (!item.IsLock())
                unit.SetItemInHand(item);
            // A locked or refused item stays unused, so its claims are released and the search
            // goes on.
            if (item.IsUsed)
                return;

            registry.ReleaseClaims(item);
        }
    }

    public void PickupItem(ItemController item) => unit.SetItemInHand(item);
}
