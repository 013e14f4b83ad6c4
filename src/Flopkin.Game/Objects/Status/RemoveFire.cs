namespace Flopkin.Game.Objects.Status;

/// <summary>What a frost weapon does to the limb that it hits: puts it out and freezes it.</summary>
public sealed class RemoveFire : Component
{
    public void Active(BodyParts? limb)
    {
        if (!limb.Exists())
            return;

        limb.RemoveBurning();
        limb.StartFreeze();
    }
}
