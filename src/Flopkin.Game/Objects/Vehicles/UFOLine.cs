namespace Flopkin.Game.Objects.Vehicles;

/// <summary>The trigger of a saucer's beam, which keeps the list of what is in it.</summary>
public sealed class UFOLine : Component
{
    public required UFOAction UFOAction;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsTrigger && !UFOAction.collidersStay.Contains(other))
            UFOAction.collidersStay.Add(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (UFOAction.collidersStay.Remove(other))
            UFOAction.LetFall(other);
    }

    protected override void OnDisable()
    {
        UFOAction.collidersStay.ForEach(UFOAction.LetFall);
        UFOAction.collidersStay.Clear();
    }
}
