namespace Flopkin.Game.Scene.Units;

/// <summary>The point of a hand or a head where an item is held.</summary>
public sealed class Grabbing : Component
{
    /// <summary>The limb that carries the point. An item is joined straight to it: a light body in between would wobble.</summary>
    public required Body hand;

    private SceneObject? currentlyHolding;
    private FixedJoint? joint;

    public SceneObject? Holding => currentlyHolding.OrNull();

    /// <summary>The fist, which is out of use while the hand holds something.</summary>
    public CircleCollider? collider2D => Get<CircleCollider>();

    /// <summary>Pins the object's origin to this point.</summary>
    public void HoldingItem(SceneObject go)
    {
        collider2D?.Enabled = false;
        if (go.Get<Body>() is null)
            return;

        currentlyHolding = go;
        go.Transform.Position = Transform.Position;
        joint = go.Add(new FixedJoint { ConnectedBody = hand });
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
    }
}
