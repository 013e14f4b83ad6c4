namespace Flopkin.Game.Objects.Vehicles;

/// <summary>Seats the first unit that touches it, with the torso where this object is. Nothing unseats it.</summary>
public sealed class SeatDrive : Component
{
    /// <summary>What may sit.</summary>
    public LayerMask isImpact;

    /// <summary>The body that carries the seat.</summary>
    public required Body rigidbody2D;

    /// <summary>Switched off by the first rider. Without one, the seat is free again when its rider has been removed.</summary>
    public Collider? triggerCol;

    /// <summary>What the rider passes through.</summary>
    public readonly List<Collider> IgnoreColliders = [];

    /// <summary>So does everything in the rider's <see cref="Unit.CloseWithSeats"/>.</summary>
    public bool isIgnoreUnit;

    /// <summary>A unit that is part of the vehicle, and no enemy to its rider.</summary>
    public Unit? MainUnit;

    /// <summary>The flag of the rider's animator that makes it sit.</summary>
    public AnimatorKey Pose = UnitAnimation.Sit;

    private readonly List<Unit> spared = [];
    private Vector2 settledScale;
    private FixedJoint? belt;

    public Unit? unit { get => field.OrNull(); private set; }

    private Vector2 Place => rigidbody2D.Transform.ToLocal(Transform.Position);

    /// <summary>The living unit nearest to a point, apart from a seat's rider and any others.</summary>
    public static Unit? NearestStranger(SeatDrive? seat, Vector2 point, List<Unit>? others = null)
    {
        if (seat?.unit is { } rider)
        {
            seat.spared.Clear();
            seat.spared.Add(rider);
            if (others is not null)
                seat.spared.AddRange(others);
            others = seat.spared;
        }

        return BattleManager.Current.GetNearestEnemy(point, out _, ignoredUnits: others);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (unit is null && isImpact.Contains(other.Object.Layer)
            && BattleManager.Current.SearchBodyParts(other.Object.MainID(), livingOnly: true)
                is { isBrokenBodyPart: false, mainBody: { IsSeat: true, Seat: null } rider })
        {
            Take(rider);
        }
    }

    protected override void OnPhysicsStep() => KeepRider();

    // Also while time stands still.
    protected override void OnLateFrame() => KeepRider();

    protected override void OnDisable() => unit?.LeaveSeat(this);

    /// <summary>The rider goes along when the vehicle is flipped or resized.</summary>
    private void KeepRider()
    {
        if (settledScale == Transform.Scale)
            return;

        settledScale = Transform.Scale;
        unit?.SettleInSeat();
        belt.OrNull()?.ConnectedAnchor = Place;
    }

    private void Take(Unit rider)
    {
        unit = rider;
        rider.SitOn(this);
        belt = rider.rgMainMovement.Object.Add(new FixedJoint { ConnectedBody = rigidbody2D, ConnectedAnchor = Place });
        triggerCol?.Enabled = false;

        IgnoreColliders.Prune();
        IgnoreColliders.ForEach(rider.IgnoreCollisionsWithBodys);
        if (isIgnoreUnit)
        {
            var held = rider.AllItemInHand().SelectMany(item => item.Object.GetAllInChildren<Collider>());
            foreach (var collider in rider.CloseWithSeats.Concat(held).Where(collider => collider.Exists()))
                IgnoreColliders.ForEach(part => PhysicsWorld.IgnoreCollision(part, collider));
        }

        if (MainUnit is not null)
            rider.Pets.Add(MainUnit);
    }
}
