namespace Flopkin.Platform;

/// <summary>Counts a run's time, and cuts game time into physics steps.</summary>
internal sealed class Timeline
{
    private const double Step = 0.02;

    // A sum of frames can fall short of a whole step by rounding alone.
    private const double Slack = 1e-9;

    private double unstepped;
    private float frameScale = 1;

    public float Scale { get; set; } = 1;
    public int TargetFrameRate { get; set; } = 60;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Now { get; private set; }
    public double UnscaledNow { get; private set; }
    public int FrameCount { get; private set; }
    public int StepCount { get; private set; }

    /// <summary>
    /// Counts what changes the drawn poses: a new <see cref="StepCount"/> or <see cref="StepFraction"/>, and any change to a
    /// transform. A later change gets a larger number.
    /// </summary>
    public long Moment { get; private set; }

    /// <summary>The <see cref="Moment"/> at which game time last moved.</summary>
    public long TimeMoment { get; private set; }

    /// <summary>How far game time has come from the last physics step towards the next, 0 to 1.</summary>
    public float StepFraction => (float)Math.Clamp(unstepped / Step, 0, 1);

    private double FrameLength { get; set; }

    public void BeginFrame()
    {
        FrameCount++;
        FrameLength = 1.0 / TargetFrameRate;
        frameScale = Scale;
        UnscaledNow += FrameLength;
        Now += FrameLength * frameScale;
        unstepped += FrameLength * frameScale;
        UseFrameDeltas();

        // A paused game draws its bodies where they stood.
        if (frameScale != 0)
            TimeMoment = NextMoment();
    }

    public bool TryBeginPhysicsStep()
    {
        if (unstepped + Slack < Step)
            return false;

        unstepped -= Step;
        StepCount++;
        TimeMoment = NextMoment();
        Delta = Time.PhysicsStep;
        UnscaledDelta = Time.PhysicsStep / frameScale;
        return true;
    }

    public void EndPhysicsStep() => UseFrameDeltas();

    public long NextMoment() => ++Moment;

    private void UseFrameDeltas()
    {
        UnscaledDelta = (float)FrameLength;
        Delta = UnscaledDelta * frameScale;
    }
}
