namespace Flopkin.Game.Objects.Status;

/// <summary>Leaves the unit limp and floating, for good.</summary>
public sealed class WeightlessSyringe : LimbTouch
{
    public float gravityScale;

    protected override void Affect(BodyParts limb)
    {
        foreach (var part in limb.mainBody.bodyParts)
        {
            part.SetGravity(gravityScale);
            part.SetWeightlessEffect();
        }
    }
}
