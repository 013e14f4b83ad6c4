namespace Flopkin.Game.Objects.Machines;

/// <summary>Shut while it is on. It opens for whoever may pass, at a touch.</summary>
public sealed class Door : TwoLooks
{
    public LayerMask DetechMask;
    public readonly Signal OpenedByTouch = new();

    protected override void OnContactEnter(Contact contact)
    {
        if (!Active.IsActive || !DetechMask.Contains(contact.OtherObject.Layer))
            return;

        EndActive();
        OpenedByTouch.Raise();
    }
}
