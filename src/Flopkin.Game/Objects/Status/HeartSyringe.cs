namespace Flopkin.Game.Objects.Status;

/// <summary>Brings the dead back to life.</summary>
public sealed class HeartSyringe : LimbTouch
{
    protected override bool ReachesTheDead => true;

    protected override void Affect(BodyParts limb)
    {
        if (limb.mainBody.isDeath)
            limb.mainBody.Revival();
    }
}
