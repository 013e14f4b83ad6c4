namespace Flopkin.Game.Scene.Units;

// What it holds in its hands and wears over its eyes.
public partial class Unit
{
    /// <summary>A two-handed item is listed in the right hand only.</summary>
    public readonly List<ItemController> itemsInRightHand = [], itemsInLeftHand = [], itemsInHead = [];

    /// <summary>The colliders of its side in the arena, which what it holds passes through as well.</summary>
    public CollisionGroup? Side { get; private set; }

    public void JoinSide(CollisionGroup side) => (Side = side).AddTree(Object);

    /// <summary>Takes the item into the slot that suits it, if that is free.</summary>
    public void SetItemInHand(ItemController item)
    {
        var canUseRight = isRightHandAlive && IsFree(grabbingR);
        var canUseLeft = isLeftHandAlive && IsFree(grabbingL) && itemsInRightHand is not [{ IsTwoHand: true }];
        if (item.IsEyeSlot)
        {
            if (itemsInHead.Count == 0)
                SetEyeItem(item);
        }
        else if (item.TypeWeapon == TypeWeapon.Shield && canUseLeft)
        {
            SetLeftItem(item);
        }
        else if (item.IsTwoHand)
        {
            if (!canUseRight || !canUseLeft)
                return;

            ClearLayerWeightArm();
            SetRightItem(item);
        }
        else if (canUseRight)
        {
            SetRightItem(item);
        }
        else if (canUseLeft)
        {
            SetLeftItem(item);
        }
    }

    public virtual void SetRightItem(ItemController item) => Take(item, itemsInRightHand, grabbingR);

    public virtual void SetLeftItem(ItemController item) => Take(item, itemsInLeftHand, grabbingL);

    public void SetEyeItem(ItemController item)
    {
        if (itemsInHead is [var worn, ..])
            Log.Error(worn.Object.Name);
        Take(item, itemsInHead, grabbingH);
    }

    /// <summary>Forgets an item that was dropped or destroyed, and frees its arm for punching.</summary>
    public void ReleaseItem(ItemController item)
    {
        if (itemsInRightHand.Remove(item))
            SetPose(item.ValueAnimATK_R, false);
        if (itemsInLeftHand.Remove(item))
            SetPose(item.ValueAnimATK_L, false);
        itemsInHead.Remove(item);
        item.holding.OrNull()?.UpdateGrab();
        ShowArmPoses();
    }

    /// <summary>What the unit holds passes through the rest of what it holds.</summary>
    public void IgnoreWeapInHand() => IgnoreCollisions([.. AllItemInHand().SelectMany(item => item.collider2Ds)]);

    public bool IsFullHand() =>
        grabbingL is null || itemsInRightHand is [{ IsTwoHand: true }] || (itemsInRightHand.Count > 0 && itemsInLeftHand.Count > 0);

    public List<ItemController> AllItemInHand() => [.. itemsInLeftHand, .. itemsInRightHand, .. itemsInHead];

    /// <summary>Stops the items of the hands that are alive.</summary>
    public void SetStopItem()
    {
        if (isRightHandAlive)
            UseWithinReach(itemsInRightHand, float.PositiveInfinity);
        if (isLeftHandAlive)
            UseWithinReach(itemsInLeftHand, float.PositiveInfinity);
    }

    private static bool IsFree(Grabbing? grab) => grab.Exists() && grab.Holding is null;

    /// <summary>Switches on those that reach so far and switches off the others. True when any is on.</summary>
    private static bool UseWithinReach(List<ItemController> slot, float distance)
    {
        var isAnyUsed = false;
        foreach (var item in slot)
        {
            var reaches = item.RangeUse >= distance;
            item.Activity().ActiveItem(reaches, isOne: false);
            isAnyUsed |= reaches;
        }

        return isAnyUsed;
    }

    /// <summary>An arm that is lost uses nothing, however near the enemy is.</summary>
    private bool UseItems(float distance) =>
        UseWithinReach(itemsInRightHand, isRightHandAlive ? distance : float.PositiveInfinity)
        | UseWithinReach(itemsInLeftHand, isLeftHandAlive ? distance : float.PositiveInfinity)
        | UseWithinReach(itemsInHead, distance);

    private void Take(ItemController item, List<ItemController> slot, Grabbing? grab)
    {
        if (!grab.Exists())
            return;

        if (slot is [var held, ..])
            held.DisPickup();
        if (item.IsUsed)
            item.DisPickup();
        slot.Add(item);
        item.OnPickup(this, grab);
        IgnoreWeapInHand();
        ShowArmPoses();
    }

    /// <summary>Each arm takes the pose of what it holds, or punches.</summary>
    private void ShowArmPoses()
    {
        SetDefaultAnimation();
        if (itemsInRightHand is [var right, ..])
        {
            SetPose(AnimWeapons.PunchArmR, false);
            SetPose(right.ValueAnimATK_R, true);
            if (right.IsTwoHand)
                SetPose(AnimWeapons.PunchArmL, false);
        }

        if (itemsInLeftHand is [var left, ..])
        {
            SetPose(AnimWeapons.PunchArmL, false);
            SetPose(left.ValueAnimATK_L, true);
        }
    }
}
