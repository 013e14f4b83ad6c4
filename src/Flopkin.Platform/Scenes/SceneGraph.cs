/*
 * Keeps a run's root transforms and the work put off to a fixed point: first starts, destruction
 * and the change of scene. Run starts what is queued before it calls a phase, so OnStart comes
 * before a component's first phase callback. EndFrame destroys, then changes the scene, then
 * closes the gaps in the phase lists.
 */
namespace Flopkin.Platform.Scenes;

/// <summary>A run's objects, and the work on them that waits for its moment in the frame.</summary>
internal sealed class SceneGraph
{
    /// <summary>
    /// ListOf indexes this by the phase's number, so the values of Phase must run from 0 without a
    /// gap.
    /// </summary>
    private readonly PhaseList[] phaseLists = [.. Enum.GetValues<Phase>().Select(phase => new PhaseList(phase))];
    private readonly Queue<Component> unstarted = [];
    private readonly Queue<SceneItem> doomed = [];

    public List<Transform> Roots { get; } = [];

    public string SceneName { get; private set; } = "";

    public Template? NextScene { get; set; }

    public Signal Unloaded { get; } = new();

    public Signal Loaded { get; } = new();

    public int LastId { get; set; }

    /// <summary>Counts the changes of any transform's <see cref="Transform.Depth"/>, so that drawing knows when to sort again.</summary>
    public int DepthChanges { get; set; }

    public int NextId() => ++LastId;

    public PhaseList ListOf(Phase phase) => phaseLists[(int)phase];

    public void QueueStart(Component component) => unstarted.Enqueue(component);

    public void Doom(SceneItem item) => doomed.Enqueue(item);

    public void StartPending()
    {
        // What an OnStart switches on joins the queue and starts in this same loop.
        while (unstarted.TryDequeue(out var component))
            component.StartIfDue();
    }

    public void Run(Phase phase)
    {
        StartPending();
        ListOf(phase).Run();
    }

    public void Broadcast(Callback callback)
    {
        foreach (var component in Stage.FindAll<Component>())
        {
            if (component.IsRunning)
                component.Call(callback);
        }
    }

    public void EndFrame()
    {
        DestroyDoomed();
        if (NextScene is { } scene)
        {
            // Cleared first, so that a scene asked for during the change is kept for the next
            // EndFrame.
            NextScene = null;
            Replace(scene);
        }

        foreach (var list in phaseLists)
            list.CloseGaps();
    }

    private void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var item))
            item.DestroyNow();
    }

    private void Replace(Template scene)
    {
        // What goes may leave things behind as it goes.
        while (Roots.FindAll(root => !root.Object.IsPersistent) is { Count: > 0 } leaving)
        {
            foreach (var root in leaving)
                root.Object.Destroy();
            // Destroy only queues; without this the search would find the same roots again.
            DestroyDoomed();
        }

        Unloaded.Raise();
        // Takes what the Unloaded handlers doomed before singletons are dropped and the new scene
        // is built.
        DestroyDoomed();
        Engine.Current.Singletons.DropDestroyed();
        SceneName = scene.Name;
        scene.InstantiateChildrenAsRoots();
        Loaded.Raise();
        DestroyDoomed();
    }
}
