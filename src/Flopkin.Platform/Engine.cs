using Flopkin.Platform.Animation;
using Flopkin.Platform.Physics;
using Flopkin.Platform.Input;
using Flopkin.Platform.Storage;
using Flopkin.Platform.Widgets;

namespace Flopkin.Platform;

/// <summary>
/// One run of a game: its scene, its time and its systems. An engine belongs to the thread that made it, and the static
/// faces (<see cref="Time"/>, <see cref="Rng"/>, <see cref="Singleton"/> and so on) all speak to that thread's engine.
/// Nothing about a run is truly static, so runs can follow one another or go side by side.
/// </summary>
public sealed class Engine : IDisposable
{
    [ThreadStatic]
    private static Engine? current;

    private readonly HashSet<string> reportedFaults = [];

    public Engine(EngineOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("This thread already runs an engine.");

        Options = options;
        Random = new Random(options.Seed);
        SoundRandom = new Random(unchecked(options.Seed * 31 + 7));
        Physics = new Simulation(options.Clock);
        Store = new StoreCache(options.Store);
        current = this;
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public EngineOptions Options { get; }

    public InputQueue Input { get; } = new();

    internal Random Random { get; private set; }

    /// <summary>The sounds' own, so that how a sound varies never changes what happens in the game.</summary>
    internal Random SoundRandom { get; }
    internal StoreCache Store { get; }
    internal Timeline Timeline { get; } = new();
    internal SingletonTable Singletons { get; } = new();
    internal SceneGraph Graph { get; } = new();
    internal Simulation Physics { get; }
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>Advances the game by one frame of exactly 1 / <see cref="Time.TargetFrameRate"/> seconds.</summary>
    public void RunFrame()
    {
        Timeline.BeginFrame();
        Input.BeginFrame();
        Graph.StartPending();
        UiSystem.Current.Router.Route(UiSystem.Current);

        while (Timeline.TryBeginPhysicsStep())
        {
            Graph.Run(Phase.PhysicsStep);
            Physics.Step(Timeline);
            Timeline.EndPhysicsStep();
        }

        Graph.Run(Phase.Frame);
        Routines.Resume(WaitKind.Frame);
        Tweens.Advance();
        Graph.Run(Phase.Animate);
        Graph.Run(Phase.LateFrame);
        Routines.Resume(WaitKind.EndOfFrame);
        Graph.EndFrame();
        UiSystem.Current.LayOut();
        Store.EndFrame();
    }

    /// <summary>Tells the game that it has left the foreground, or come back to it.</summary>
    public void SetInBackground(bool inBackground)
    {
        Graph.Broadcast(inBackground ? Callback.EnterBackground : Callback.LeaveBackground);
        Store.Commit();
    }

    /// <summary>Gives the game its last chance to save.</summary>
    public void Quit()
    {
        Graph.Broadcast(Callback.Quit);
        Store.Commit();
    }

    public void Dispose()
    {
        if (current == this)
            current = null;
    }

    /// <summary>
    /// Does work whose objects are gone when it ends, without using up the run's object ids or random numbers. What is kept
    /// from one run to the next is made this way, or a run would depend on whether it was the first.
    /// </summary>
    internal T Aside<T>(Func<T> work)
    {
        var before = (Random, Graph.LastId);
        Random = new Random(0);
        try
        {
            return work();
        }
        finally
        {
            (Random, Graph.LastId) = before;
        }
    }

    /// <summary>Logs a fault of the game's code the first time it is seen.</summary>
    internal void ReportOnce(string fault)
    {
        if (reportedFaults.Add(fault))
            Log.Error(fault);
    }

    /// <summary>
    /// The filter of every <c>catch</c> around game code: logs the fault the first time it is seen and lets the frame go on.
    /// False, so that the exception passes, when the run is strict.
    /// </summary>
    internal bool Absorbs(Exception fault, string culprit)
    {
        if (Options.IsStrict || fault is FatalException)
            return false;

        if (reportedFaults.Add($"{fault.GetType()}{fault.StackTrace}"))
            Log.Error($"{culprit} failed", fault);
        return true;
    }
}
