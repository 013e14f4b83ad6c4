namespace Flopkin.Game.Objects.Actions.Aiming;

/// <summary>Aims a built-in loudspeaker.</summary>
public sealed class TransformRotateSpeakerBlast : AimRotator;
