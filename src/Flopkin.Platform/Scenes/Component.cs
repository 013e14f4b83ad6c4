namespace Flopkin.Platform.Scenes;

/// <summary>A piece of behaviour on a scene object. Override only the callbacks that are needed: the rest cost nothing.</summary>
public abstract partial class Component : SceneItem
{
    public SceneObject Object { get; private set; } = null!;

    public Transform Transform { get; private set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on an active object: the time between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public T? Get<T>() where T : class => Object.Get<T>();

    public T Require<T>() where T : class => Object.Require<T>();

    /// <summary>
    /// Runs the steps up to their first wait at once, and the rest in later frames. The routine ends when the object is
    /// deactivated or this component is destroyed; on an inactive object it never starts.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Object.Engine.Routines.Start(this, steps);

    /// <summary>A routine that runs the action after so many seconds of game time.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public override string ToString() => $"{GetType().Name} of {Object}";

    /// <summary>Once, when the object first becomes active, after its whole tree is built. Also runs while disabled.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time it starts running; in a new tree, after every <see cref="OnCreate"/>.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before its first frame or physics step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/>, routine, tween and animator.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Each time it stops running, which includes its destruction.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The game has left the foreground, or come back.</summary>
    protected virtual void OnBackground(bool inBackground) { }

    protected virtual void OnQuit() { }

    /// <summary>A recurring callback is near. What comes in hundreds may <see cref="Prefetch"/> what it will read.</summary>
    protected virtual void OnPrefetch() { }

    private protected virtual void OnAnimate() { }
}
