namespace Flopkin.Platform;

/// <summary>
/// Read-only content by path: templates, scenes, catalogues and texts. It is filled before the game starts, and only read
/// after that, from any thread: a host reads ahead beside the game's.
/// </summary>
public sealed class ResourceStore
{
    private readonly Dictionary<string, Lazy<object>> entries = [];

    public static ResourceStore Current => Engine.Current.Options.Resources;

    /// <summary>Adds a resource, or replaces the one at that path.</summary>
    public void Set(string path, object resource) => entries[path] = new Lazy<object>(resource);

    /// <summary>Adds a resource that is made when it is first asked for.</summary>
    public void SetLazy(string path, Func<object> make) => entries[path] = new Lazy<object>(make);

    public void Remove(string path) => entries.Remove(path);

    /// <summary>Whether there is a resource at the path, without making it.</summary>
    public bool Contains(string path) => entries.ContainsKey(path);

    /// <summary>The resource at the path; null when there is none or it is of another type.</summary>
    public T? Find<T>(string path) where T : class => entries.GetValueOrDefault(path)?.Value as T;
}
