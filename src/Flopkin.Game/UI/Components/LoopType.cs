namespace Flopkin.Game.UI.Components;

/// <summary>Where each further loop of a tween component starts.</summary>
public enum LoopType
{
    Restart,
    Yoyo,

    /// <summary>From where the last one ended.</summary>
    Incremental,
}
