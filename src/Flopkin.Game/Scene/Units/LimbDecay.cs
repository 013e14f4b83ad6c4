namespace Flopkin.Game.Scene.Units;

/// <summary>Gives frames to a limb that fire or acid has reached. A crowd has too many limbs for each to have them all the time.</summary>
internal sealed class LimbDecay(BodyParts limb) : Component
{
    protected override void OnFrame() => limb.Decay();
}
