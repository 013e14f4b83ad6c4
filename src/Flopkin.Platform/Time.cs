namespace Flopkin.Platform;

/// <summary>Game time, in seconds. "Unscaled" time goes on while the game is slowed or paused.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>The length of this frame, or of the step inside a physics callback.</summary>
    public static float Delta => Timeline.Delta;

    public static float UnscaledDelta => Timeline.UnscaledDelta;

    public static float Now => (float)Timeline.Now;

    public static float UnscaledNow => (float)Timeline.UnscaledNow;

    public static int FrameCount => Timeline.FrameCount;

    /// <summary>1 is normal speed and 0 is paused. A change takes effect with the next frame.</summary>
    public static float Scale
    {
        get => Timeline.Scale;
        set => Timeline.Scale = float.IsFinite(value) ? MathF.Max(value, 0) : Timeline.Scale;
    }

    public static int TargetFrameRate
    {
        get => Timeline.TargetFrameRate;
        set => Timeline.TargetFrameRate = Math.Max(value, 1);
    }

    private static Timeline Timeline => Engine.Current.Timeline;
}
