namespace Flopkin.Content.Toys;

/// <summary>Puts out the limbs that are in its trigger.</summary>
public sealed class Rain : Component
{
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Get<BodyParts>() is { IsCorrosive: true } limb)
            limb.RemoveBurning();
    }
}
