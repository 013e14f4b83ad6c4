namespace Flopkin.Game.Objects.Actions.Aiming;

/// <summary>Aims a staff or another held thing that is part of a unit.</summary>
public sealed class TransformRotateItemInUnit : AimRotator;
