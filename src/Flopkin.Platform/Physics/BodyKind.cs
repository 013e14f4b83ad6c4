namespace Flopkin.Platform.Physics;

public enum BodyKind
{
    /// <summary>Moved by gravity, forces, joints and contacts.</summary>
    Dynamic,

    /// <summary>Moved only by its velocity, <see cref="Body.MoveTo"/> and <see cref="Body.TurnTo"/>; nothing stops it.</summary>
    Kinematic,

    Static,
}
