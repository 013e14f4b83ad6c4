namespace Flopkin.Game.Scene.Looks;

/// <summary>The states that a sprite can be coloured for.</summary>
public enum TypeMeshFX
{
    Ice,
    Fire,
    Destroyed,
}
