namespace Flopkin.Game.Scene.Units;

/// <summary>The moods that a speech bubble shows.</summary>
public enum TypeStatusEmoji
{
    Idle,
    Painful,
    Angry,
    Death,
}
