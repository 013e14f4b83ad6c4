namespace Flopkin.Platform.Scenes;

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, bool isUnscaled = false, Func<bool>? condition = null)
    {
        Kind = kind;
        Duration = seconds;
        IsUnscaled = isUnscaled;
        Condition = condition;
    }

    public static Wait NextFrame => new(WaitKind.Frame);

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal bool IsUnscaled { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>Game time, which stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Frame, seconds);

    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.Frame, seconds, isUnscaled: true);

    /// <summary>The condition is tried once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Frame, condition: condition);
}

internal enum WaitKind
{
    Frame,
    EndOfFrame,
}
