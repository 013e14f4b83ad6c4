namespace Flopkin.Game.Core;

// Timers that belong to a scene object.
public sealed partial class GameManager
{
    private readonly List<DataTimeLoading> timeloadings = [];

    /// <summary>The timers that are still running.</summary>
    public IReadOnlyList<DataTimeLoading> Timeloadings
    {
        get
        {
            DropFinishedTimers();
            return timeloadings;
        }
    }

    /// <summary>Starts a timer of so many seconds of game time. The caller gives its tween loops and callbacks.</summary>
    public DataTimeLoading SetTimeLoading(SceneObject onwer, float rate)
    {
        DropFinishedTimers();
        var timer = new DataTimeLoading(onwer, Tween.Timer(onwer, rate));
        timeloadings.Add(timer);
        return timer;
    }

    /// <summary>Kills the owner's timers without completing them.</summary>
    public void RemoveTween(SceneObject onwer)
    {
        // Over a copy, because a kill callback may start or remove timers.
        foreach (var timer in timeloadings.FindAll(timer => timer.Onwer == onwer))
            timer.Kill();
        DropFinishedTimers();
    }

    /// <summary>Kills every tween of an object that is leaving the scene, its timers included.</summary>
    public void ClearTweenObj(SceneObject? obj)
    {
        if (obj.Exists())
            Tween.KillAll(obj);
        DropFinishedTimers();
    }

    private void DropFinishedTimers() => timeloadings.RemoveAll(static timer => !timer.tween.IsActive);
}
