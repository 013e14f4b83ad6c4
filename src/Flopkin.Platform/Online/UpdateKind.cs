namespace Flopkin.Platform.Online;

public enum UpdateKind
{
    /// <summary>The player may go on playing meanwhile.</summary>
    Flexible,
    Immediate,
}
