/*
 * Records the physics callbacks of the object it is added to, so that a test can run the engine
 * first and check afterwards what was heard. Contacts and triggers both come in through one
 * method, which notes the event before it calls the test's own hook.
 */
namespace Flopkin.Tests.PlatformLayer.Physics;

/// <summary>Notes what physics tells its object.</summary>
internal sealed class Listener : Component
{
    public List<string> Heard { get; } = [];
    public List<Collider> Entered { get; } = [];
    public Contact FirstContact { get; private set; }
    public Vector2[] FirstPoints { get; private set; } = [];
    public int Stays { get; private set; }
    public Action? OnEntered { get; init; }

    /// <summary>The layers of the others whose overlaps it acts on. It is told of others too when they act on it.</summary>
    public LayerMask ActsOn { get; init; } = LayerMask.All;

    protected override LayerMask TriggerLayers => ActsOn;

    protected override void OnContactEnter(Contact contact)
    {
        // Must come before Enter, which fills the list tested here. The points are copied out now,
        // so the record does not depend on the contact later. A trigger entered earlier also
        // counts as first and leaves both unset.
        if (Entered.Count == 0)
            (FirstContact, FirstPoints) = (contact, [.. contact.Points]);
        Enter("contact", contact.Other);
    }

    /// <summary>
    /// Adds 1 for a contact with points and 0 for one without.
    /// </summary>
    protected override void OnContactStay(Contact contact) => Stays += Math.Sign(contact.Points.Count);

    protected override void OnContactExit(Contact contact) => Heard.Add("parted");

    protected override void OnTriggerEnter(Collider other) => Enter("enter", other);

    protected override void OnTriggerStay(Collider other) => Stays++;

    protected override void OnTriggerExit(Collider other) => Heard.Add("exit");

    protected override void OnJointBreak(Joint joint) => Heard.Add("torn");

    private void Enter(string what, Collider other)
    {
        Heard.Add(what);
        Entered.Add(other);
        OnEntered?.Invoke();
    }
}
