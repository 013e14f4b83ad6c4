namespace Flopkin.Game.Objects.Machines;

/// <summary>The pogo pole. Whoever touches it first is its rider for good; from then on it stays upright and bounces.</summary>
public sealed class BouncingPole : Component
{
    public LayerMask alowBoucingLayer;
    public required Body main;

    /// <summary>The foot, and the surface that it gets along with a rider.</summary>
    public required BoxCollider boucingPoint;
    public required PhysicsMaterial bounceMat;

    public float pushForce;
    public bool isGrab;

    /// <summary>Raised with the rider just before it is tied on, while it can still be put in place.</summary>
    public readonly Signal<Body> Mounted = new();

    /// <summary>The body that it is tied to.</summary>
    public Body? Rider { get => field.OrNull(); private set; }

    protected override void OnContactEnter(Contact contact)
    {
        if (isGrab || !alowBoucingLayer.Contains(contact.OtherObject.Layer) || contact.OtherBody is not { } rider)
            return;

        (isGrab, Rider, boucingPoint.Material) = (true, rider, bounceMat);
        Transform.Rotation = 0;
        Mounted.Raise(rider);
        Object.Add(new RelativeJoint { ConnectedBody = rider });
        main.AddImpulse(Vector2.UnitY * pushForce);
    }

    protected override void OnFrame()
    {
        if (isGrab)
            main.TurnTo(0);
    }
}
