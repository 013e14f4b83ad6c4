namespace Flopkin.Platform.Scenes;

/// <summary>An event that templates bind. Unlike a C# event, it can be raised and cleared from outside its owner.</summary>
public sealed class Signal
{
    private Action? listeners;

    public bool HasListeners => listeners is not null;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    public void Clear() => listeners = null;

    /// <summary>Calls the listeners in the order they were added, passing over the methods of destroyed components.</summary>
    public void Raise()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            if (listener.Target is not SceneItem { IsDestroyed: true })
                listener();
        }
    }
}

/// <inheritdoc cref="Signal"/>
public class Signal<T>
{
    private Action<T>? listeners;

    public bool HasListeners => listeners is not null;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    public void Clear() => listeners = null;

    /// <inheritdoc cref="Signal.Raise"/>
    public void Raise(T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            if (listener.Target is not SceneItem { IsDestroyed: true })
                listener(value);
        }
    }
}
