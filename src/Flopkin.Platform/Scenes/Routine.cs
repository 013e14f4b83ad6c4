/*
 * Walks an enumerator of waits, which RoutineRunner offers to resume at each WaitKind. Resume runs
 * the steps up to the next wait and notes the time and frame; ResumeIfDue checks a frame wait
 * against both.
 */
namespace Flopkin.Platform.Scenes;

/// <summary>Steps spread over frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly int generation;
    private Wait wait;
    private double dueTime;
    private int waitingSinceFrame;
    private bool isOver;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        generation = owner.Object.Generation;
        this.steps = steps.GetEnumerator();
    }

    /// <summary>
    /// An object switched off and on between two checks is active again, but its Generation has
    /// risen, so the routine stays ended.
    /// </summary>
    public bool IsRunning => !isOver && Owner.Exists() && Owner.Object.IsActive && Owner.Object.Generation == generation;

    internal Component Owner { get; }

    public void Stop() => isOver = true;

    internal void ResumeIfDue(WaitKind moment)
    {
        if (wait.Kind != moment || !IsRunning)
            return;

        var timeline = Owner.Object.Engine.Timeline;
        // The frame test keeps even a zero wait from resuming twice in one frame.
        if (moment != WaitKind.Frame || (timeline.FrameCount > waitingSinceFrame && NowOn(timeline) >= dueTime))
            Resume();
    }

    internal void Resume()
    {
        var engine = Owner.Object.Engine;
        try
        {
            // An unmet condition leaves the wait as it was, to be asked again.
            if (wait.Condition?.Invoke() == false)
                return;

            // Keeps a Stop that the step itself called.
            isOver |= !steps.MoveNext();
            wait = steps.Current;
        }
        catch (Exception fault) when (engine.Absorbs(fault, $"A routine of {Owner}"))
        {
            isOver = true;
        }

        // A wait of a whole number of frames must not cost one more through rounding.
        const double slack = 1e-6;
        dueTime = NowOn(engine.Timeline) + wait.Duration - slack;
        waitingSinceFrame = engine.Timeline.FrameCount;
    }

    private double NowOn(Timeline timeline) => wait.IsUnscaled ? timeline.UnscaledNow : timeline.Now;
}
