namespace Flopkin.Platform;

/// <summary>Keeps an engine's fixed frames in step with its clock. A machine that cannot keep up runs the game slower.</summary>
public sealed class FramePacer(Engine engine)
{
    /// <summary>Lost time beyond this is never made up, so that the game does not race after a stall.</summary>
    private const double MaxBacklogSeconds = 0.1;

    /// <summary>Catching up stops after this long, so that the player still sees pictures.</summary>
    private const double MaxWorkSeconds = 0.025;

    private readonly TimeProvider clock = engine.Options.Clock;
    private long lastLook = engine.Options.Clock.GetTimestamp();
    private double backlog;
    private bool hasRun;

    public TimeSpan TimeToNextFrame => TimeSpan.FromSeconds(Math.Max(FrameSeconds - backlog, 0));

    private double FrameSeconds => 1.0 / engine.Timeline.TargetFrameRate;

    /// <summary>Runs the frames whose time has come, and tells how many they were.</summary>
    public int RunDueFrames()
    {
        var now = clock.GetTimestamp();
        var elapsed = clock.GetElapsedTime(lastLook, now).TotalSeconds;

        // The first frame is due at once, so that the first picture does not wait a frame's time for it.
        if (!hasRun)
            (elapsed, hasRun) = (Math.Max(elapsed, FrameSeconds), true);
        backlog = Math.Min(backlog + elapsed, Math.Max(MaxBacklogSeconds, FrameSeconds));
        lastLook = now;

        var frames = 0;
        while (backlog >= FrameSeconds && (frames == 0 || clock.GetElapsedTime(now).TotalSeconds < MaxWorkSeconds))
        {
            backlog -= FrameSeconds;
            engine.RunFrame();
            frames++;
        }

        return frames;
    }
}
