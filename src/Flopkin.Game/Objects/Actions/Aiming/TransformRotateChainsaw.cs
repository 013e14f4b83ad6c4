namespace Flopkin.Game.Objects.Actions.Aiming;

/// <summary>Aims a built-in saw.</summary>
public sealed class TransformRotateChainsaw : AimRotator;
