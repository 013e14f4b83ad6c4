namespace Flopkin.Game.Scene.Platforming;

public enum JumpMode
{
    /// <summary>Every jump is the same.</summary>
    Static,

    /// <summary>Letting go of the key cuts a jump short, and the fall is faster than the rise.</summary>
    Decided,
}
