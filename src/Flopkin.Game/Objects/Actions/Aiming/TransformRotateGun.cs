namespace Flopkin.Game.Objects.Actions.Aiming;

/// <summary>Aims a built-in gun.</summary>
public sealed class TransformRotateGun : AimRotator;
