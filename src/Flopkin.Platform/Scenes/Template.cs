namespace Flopkin.Platform.Scenes;

/// <summary>A recipe for an object tree. The function fills in an inactive root; no callback runs until it has finished.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>A new copy, whose pose as built is taken relative to the parent.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Activate(Build(parent));

    /// <summary>A new copy at a world position.</summary>
    public SceneObject Instantiate(Vector2 position, Transform? parent = null, float? rotation = null)
    {
        var root = Build(parent);
        root.Transform.Position = position;
        if (rotation is { } angle)
            root.Transform.Rotation = angle;
        return Activate(root);
    }

    /// <summary>A new copy that stays dormant, to be set up or only looked at, until it is given to <see cref="Activate"/>.</summary>
    public SceneObject Build(Transform? parent = null)
    {
        var root = new SceneObject(name, parent, isUnderConstruction: true);
        build(root);
        return root;
    }

    public static SceneObject Activate(SceneObject built)
    {
        built.IsUnderConstruction = false;
        built.RefreshActive();
        return built;
    }

    public override string ToString() => name;

    internal void InstantiateChildrenAsRoots()
    {
        var holder = Build();
        var roots = holder.Transform.Children.Select(child => child.Object).ToList();
        List<Component> affected = [];
        foreach (var root in roots)
        {
            root.IsUnderConstruction = true;
            root.Transform.SetParent(null);
            root.IsUnderConstruction = false;
            root.MarkActive(affected);
        }

        holder.DestroyNow();
        Component.Refresh(affected);
    }
}
