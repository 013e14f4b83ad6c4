namespace Flopkin.Game.Scene.Units;

/// <summary>Fixes a body for good where it first touches one of the layers.</summary>
public sealed class LockInGround : Component
{
    public required LayerMask lockLayer;
    public required Body rb;

    protected override void OnContactEnter(Contact contact)
    {
        if (lockLayer.Contains(contact.Other.Object.Layer))
            rb.Constraints = BodyConstraints.All;
    }
}
