namespace Flopkin.Game.Core.Kinds;

/// <summary>What a press in the sandbox does: drag and spawn, or move building blocks.</summary>
public enum ModeTouch
{
    Normal,
    Builder,
}
