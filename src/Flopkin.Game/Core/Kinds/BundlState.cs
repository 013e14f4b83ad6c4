namespace Flopkin.Game.Core.Kinds;

/// <summary>How far a timed reward package has come.</summary>
public enum BundlState
{
    Running,
    Complete,
    Finish,
}
