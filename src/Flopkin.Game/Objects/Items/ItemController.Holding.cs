namespace Flopkin.Game.Objects.Items;

// Being picked up, carried and dropped.
public partial class ItemController
{
    /// <summary>Where <see cref="body"/> sits from the grab point while the holder faces right, and while it faces left.</summary>
    public Vector2 PosSpam, PosSpamL;

    /// <summary>Its angle there. The holder's mirroring applies on top, so most items have the same for both facings.</summary>
    public float angularR, angularL;

    /// <summary>Solid only while the item is loose.</summary>
    public Collider? handleCol;

    public Unit? user;
    public Grabbing? holding;

    private Unit? passesThrough;
    private int sortingShift;

    public Unit? User => user.OrNull();

    public bool IsUsed => user.Exists();

    /// <summary>
    /// It is a blade or a gun in a fighter's hand, and passes through what it meets. A solid blade would vault its wielder over
    /// the enemy's head, two would hold each other off for ever, and no fist would get past a barrel.
    /// </summary>
    public bool IsWielded
    {
        get;
        private set
        {
            if (field != value)
                visualCol.IsTrigger = field = value;
        }
    }

    public Transform? Hand => holding.OrNull()?.Transform;

    public void OnPickup(Unit unit, Grabbing grab)
    {
        (user, holding) = (unit, grab);
        Activity().StartLookAt(false);

        // An item that is frozen would pin the hand to the spot.
        Rg.Constraints = BodyConstraints.None;

        var size = Vector2.Abs(Transform.Scale / grab.Transform.Scale);
        Transform.SetParent(grab.Transform);
        Transform.LocalPose = new Pose(Vector2.Zero, 0, size);
        (Rg.Velocity, Rg.AngularVelocity) = (grab.hand.Velocity, 0);
        grab.HoldingItem(Object);
        FlipWithUser(unit);
        PassThrough(unit);
        ActionHandleItem(true);
    }

    public void DisPickup()
    {
        Rg.GravityScale = 1;
        User?.ReleaseItem(this);
        holding.OrNull()?.RemoveItem();
        (user, holding) = (null, null);

        // The picture stays where it is, and the root goes back under it.
        var pose = body.WorldPose;
        Transform.SetParent(null);
        (Transform.LocalPose, body.LocalPose) = (pose, Pose.Identity);
        ActionHandleItem(false);
        BattleManager.Find()?.ReleaseClaims(this);
    }

    public void FlipWithUser(Unit unit) => SetToArmWithJoint(unit.xDirView);

    /// <summary>Moves the frame within the item's one body. A second body, jointed to the first, would wobble in the hand.</summary>
    public void SetToArmWithJoint(float facing) =>
        body.LocalPose = facing > 0 ? new Pose(PosSpam, angularR, Vector2.One) : new Pose(PosSpamL, angularL, Vector2.One);

    public void SetToArm(float facing)
    {
        Transform.LocalPosition = Vector2.Zero;
        SetToArmWithJoint(facing);
    }

    public void ActionHandleItem(bool isTrigger) => handleCol?.IsTrigger = isTrigger;

    public static void HideColliderBodypart(BodyParts limb, Collider collider)
    {
        PhysicsWorld.IgnoreCollision(limb.polygonCollider, collider);
        if (limb.BoneCollider is { } bone)
            PhysicsWorld.IgnoreCollision(bone, collider);
    }

    public void SetUsed(Unit unit) => user = unit;

    /// <summary>It lasts after a drop, or the item would be flung out of the body that it overlaps.</summary>
    public void PassThrough(Unit? unit)
    {
        SetIgnoring(passesThrough, false);
        SetIgnoring(passesThrough = unit, true);
    }

    protected override void OnLateFrame()
    {
        IsWielded = TypeWeapon is TypeWeapon.Sword or TypeWeapon.Gun && User is { IsInFight: true }
            && holding?.Arm.OrNull() is { Enabled: true };
        SortWithHand();
    }

    // A limb gets its sorting order when it starts, which may be after it has taken the item.
    private void SortWithHand()
    {
        var isInFront = IsWielded && TypeWeapon == TypeWeapon.Sword && holding == User?.grabbingR;
        var order = isInFront ? SpriteMaskRangeFixer.AboveAll : holding.OrNull()?.HeldOrder ?? 0;
        if (order == sortingShift)
            return;

        foreach (var picture in Object.GetAllInChildren<Renderer>(includeInactive: true))
        {
            if (picture.SortingLayer == model.SortingLayer)
                picture.SortingOrder += order - sortingShift;
        }

        sortingShift = order;
    }

    private void SetIgnoring(Unit? unit, bool ignore)
    {
        if (!unit.Exists())
            return;

        foreach (var collider in collider2Ds)
        {
            if (ignore)
                unit.Side?.Add(collider);
            else
                unit.Side?.Remove(collider);
            foreach (var other in unit.ignoreCollisions)
                PhysicsWorld.IgnoreCollision(collider, other, ignore);
        }
    }
}
