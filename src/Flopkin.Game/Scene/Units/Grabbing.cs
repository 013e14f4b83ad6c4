namespace Flopkin.Game.Scene.Units;

/// <summary>The point of a hand or a head where an item is held.</summary>
public sealed class Grabbing : Component
{
    private const float BracingPerKilogram = 4;
    private const float HeaviestBraced = 6;

    /// <summary>The limb that carries the point. An item is joined straight to it: a light body in between would wobble.</summary>
    public required Body hand;

    /// <summary>What it holds is drawn so many orders from the limb: just behind a hand, whose fingers close over it.</summary>
    public int OrderFromLimb = -1;

    private SceneObject? currentlyHolding;
    private FixedJoint? joint;

    public SceneObject? Holding => currentlyHolding.OrNull();

    public int HeldOrder => (LimbPicture?.SortingOrder ?? 0) + OrderFromLimb;

    /// <summary>None for a head.</summary>
    public Arms? Arm => field ??= hand.Get<Arms>();

    /// <summary>The fist, which is out of use while the hand holds something.</summary>
    public CircleCollider? collider2D => Get<CircleCollider>();

    private SpriteRenderer? LimbPicture => field ??= hand.Get<SpriteRenderer>();

    /// <summary>Pins the object's origin to this point.</summary>
    public void HoldingItem(SceneObject go)
    {
        collider2D?.Enabled = false;
        if (go.Get<Body>() is not { } held)
            return;

        currentlyHolding = go;
        go.Transform.Position = Transform.Position;
        joint = go.Add(new FixedJoint { ConnectedBody = hand });
        Brace(held.Mass);
    }

    /// <summary>Lets go. The item takes the joint off itself.</summary>
    public void RemoveItem()
    {
        currentlyHolding = null;
        joint.OrNull()?.Enabled = false;
    }

    /// <summary>Lets go, and destroys the joint.</summary>
    public void UpdateGrab()
    {
        joint.OrNull()?.Destroy();
        (joint, currentlyHolding) = (null, null);
        collider2D?.Enabled = true;
        Brace(0);
    }

    // A bare arm's keepers are too weak for a weapon, which would droop and swing past every pose.
    private void Brace(float mass)
    {
        if (Arm is null || hand.Get<Balance>() is not { } forearm)
            return;

        forearm.Load = 1 + BracingPerKilogram * MathF.Min(mass, HeaviestBraced);
        forearm.Leader?.Load = forearm.Load;
    }
}
