namespace Flopkin.Game.Objects.Status;

/// <summary>Also freezes each limb that is inside its trigger.</summary>
public sealed class FreezeTriggerEnable : FreezeTrigger
{
    protected override void OnTriggerEnter(Collider other) => Freeze(other.Object);

    protected override void OnTriggerStay(Collider other) => Freeze(other.Object);
}
