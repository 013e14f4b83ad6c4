namespace Flopkin.Game.Objects.Machines;

/// <summary>The flying grabber. It takes hold of the first thing that it touches, for good, and climbs while it is on.</summary>
public sealed class Pinwheel : Component
{
    public required Transform grabPoint;
    public required Thrust thrust;
    public float pickupRange;
    public LayerMask pickupLayer;
    public bool isGrabSomething, flyUp;
    public Collider? target;

    /// <summary>Raised every frame of flight.</summary>
    public readonly Signal AddEvent = new();

    public readonly Signal Grabbed = new();

    public void OnActive() => flyUp = true;

    public void UnActive() => flyUp = false;

    public void GrabItem()
    {
        if (isGrabSomething || !target.Exists())
            return;

        isGrabSomething = true;
        Transform.LocalRotation = 0;
        LookAtTarget();
        Grabbed.Raise();
    }

    /// <summary>Ties the target on.</summary>
    public void LookAtTarget()
    {
        if (target.OrNull()?.Body is { } load)
            grabPoint.Object.Add(new RelativeJoint { ConnectedBody = load });
    }

    /// <summary>The thing within range that lies nearest to the claws, if it can be moved.</summary>
    public Collider? GetClosestObj()
    {
        var (nearest, least) = (default(Collider), pickupRange);
        foreach (var thing in PhysicsWorld.OverlapCircleAll(Transform.Position, pickupRange, pickupLayer))
        {
            var distance = Vector2.Distance(thing.Transform.Position, grabPoint.Position);
            Log.Debug($"{thing.Object.Name}|{least}|{distance}");
            if (distance < least)
                (nearest, least) = (thing, distance);
        }

        return nearest?.Body is null ? null : nearest;
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (target.Exists() || contact.OtherBody is null || !pickupLayer.Contains(contact.OtherObject.Layer))
            return;

        target = contact.Other;
        GrabItem();
    }

    protected override void OnFrame()
    {
        if (!flyUp)
            return;

        thrust.rig.TurnTo(0);
        thrust.Push(Transform.Position);
        AddEvent.Raise();
    }
}
