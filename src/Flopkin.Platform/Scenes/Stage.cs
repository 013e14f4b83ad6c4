namespace Flopkin.Platform.Scenes;

/// <summary>The running scene. A scene is a template, stored under <see cref="PathOf"/>, whose children become the roots.</summary>
public static class Stage
{
    public static string SceneName => Engine.Current.Graph.SceneName;

    public static IReadOnlyList<Transform> Roots => Engine.Current.Graph.Roots;

    /// <summary>The old scene is gone, and the new one is about to be built.</summary>
    public static Signal Unloaded => Engine.Current.Graph.Unloaded;

    /// <summary>The new scene has been built, and nothing in it has started yet.</summary>
    public static Signal Loaded => Engine.Current.Graph.Loaded;

    public static string PathOf(string sceneName) => "Scenes/" + sceneName;

    /// <summary>
    /// Replaces everything that is not persistent at the end of the frame. An unknown name is logged and changes nothing.
    /// </summary>
    public static void Load(string sceneName)
    {
        if (ResourceStore.Current.Find<Template>(PathOf(sceneName)) is { } scene)
            Engine.Current.Graph.NextScene = scene;
        else
            Log.Error($"There is no scene named {sceneName}");
    }

    /// <summary>Walks the whole scene: not for every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Roots)
        {
            if (includeInactive || root.Object.IsActive)
                root.Object.CollectInChildren(found, includeInactive);
        }

        return found;
    }
}
