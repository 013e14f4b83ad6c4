namespace Flopkin.Platform.Scenes;

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            routines.Add(routine);
            routine.Resume();
        }

        return routine;
    }

    public void Resume(WaitKind moment)
    {
        // Most wait for another moment, but each must be read to know it, and with its owner to know that it still runs.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            if (i + Prefetch.Lead < count)
            {
                Prefetch.Of(routines[i + Prefetch.Lead], bytes: 128);
                Prefetch.Of(routines[i + Prefetch.Lead / 2].Owner, bytes: 128);
            }

            routines[i].ResumeIfDue(moment);
        }

        if (moment == WaitKind.EndOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
