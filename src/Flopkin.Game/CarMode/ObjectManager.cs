namespace Flopkin.Game.CarMode;

/// <summary>Makes the car scene's stage and vehicle by name.</summary>
public sealed class ObjectManager : Component
{
    public required IReadOnlyList<Template> objectPrefabs;

    private readonly List<SceneObject> pooledObjs = [];

    /// <summary>An idle copy, switched on, or else a new one; null when no template has that name.</summary>
    public SceneObject? GetObject(string name)
    {
        var idle = pooledObjs.Find(obj => obj.Name == name && obj.Exists() && !obj.IsActive);
        idle?.SetActive(true);
        return idle ?? Generate(name, active: true);
    }

    public SceneObject? Generate(string name, bool active)
    {
        if (objectPrefabs.FirstOrDefault(template => template.Name == name)?.Build() is not { } made)
            return null;

        made.SetActive(active);
        pooledObjs.Add(made);
        return Template.Activate(made);
    }
}
