namespace Flopkin.Platform.Physics;

/// <summary>The ways in which a body is frozen.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    X = 1,
    Y = 2,
    Rotation = 4,
    Position = X | Y,
    All = Position | Rotation,
}
