namespace Flopkin.Game.Objects.Status;

/// <summary>Starts acid in the limb, unless the syringe is taken away within the delay.</summary>
public sealed class AcidSyringe : LimbTouch
{
    public float Dmg, delay = 0.5f, rate = 0.12f;

    protected override void Affect(BodyParts limb) => StartRoutine(limb.mainBody.StartAcid(limb, delay, Dmg, rate));
}
