namespace Flopkin.Platform;

/// <summary>
/// The run's one object of each type: managers, open popups and the host's services. It takes the place of static fields,
/// which would outlive the run. A destroyed component counts as none.
/// </summary>
public static class Singleton
{
    public static T? Find<T>() where T : class =>
        Engine.Current.Singletons.Get<T>() is { } found and not SceneItem { IsDestroyed: true } ? found : null;

    public static T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"This run has no {typeof(T).Name}.");

    public static T FindOrCreate<T>() where T : class, new() => Find<T>() ?? Set(new T());

    public static T Set<T>(T instance) where T : class
    {
        Engine.Current.Singletons.Set(instance);
        return instance;
    }

    /// <summary>Makes the component the one of its type; where there is one already, destroys the newcomer's object.</summary>
    public static bool Claim<T>(T component) where T : Component
    {
        if (Find<T>() is { } holder && holder != component)
        {
            component.Object.Destroy();
            return false;
        }

        Set(component);
        return true;
    }
}
