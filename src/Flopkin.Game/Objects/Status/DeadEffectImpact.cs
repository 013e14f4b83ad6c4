namespace Flopkin.Game.Objects.Status;

/// <summary>Kills at a touch.</summary>
public sealed class DeadEffectImpact : LimbTouch
{
    protected override void Affect(BodyParts limb) => limb.mainBody.OnShockDeath();
}
