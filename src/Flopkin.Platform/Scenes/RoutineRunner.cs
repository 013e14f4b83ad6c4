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
        var count = routines.Count;
        for (var i = 0; i < count; i++)
            routines[i].ResumeIfDue(moment);

        if (moment == WaitKind.EndOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
