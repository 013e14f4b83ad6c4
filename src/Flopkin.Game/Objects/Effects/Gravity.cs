namespace Flopkin.Game.Objects.Effects;

/// <summary>Takes the weight off the unit whose limb was hit.</summary>
public sealed class Gravity : Component
{
    public void Use(BodyParts hit)
    {
        foreach (var limb in hit.mainBody.bodyParts)
            limb.SetGravity(0);
    }
}
