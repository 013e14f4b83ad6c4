using System.Globalization;

namespace Flopkin.Platform.Scenes;

/// <summary>A node of the scene: a transform and the components that give it behaviour.</summary>
public sealed partial class SceneObject : SceneItem
{
    private readonly List<Component> components = [];
    private LayerMask? triggerLayers;

    /// <summary>Makes an active object, at its parent's origin or the world's.</summary>
    public SceneObject(string name, Transform? parent = null) : this(name, parent, isUnderConstruction: false)
    {
    }

    internal SceneObject(string name, Transform? parent, bool isUnderConstruction)
    {
        Name = name;
        Engine = Engine.Current;
        Id = Engine.Graph.NextId();
        IsUnderConstruction = isUnderConstruction;
        Transform = new Transform(this);
        Transform.Attach(parent);
        IsActive = ShouldBeActive;
    }

    /// <summary>The layer has changed. Colliders listen.</summary>
    internal event Action? LayerChanged;

    public string Name { get; set; }

    /// <summary>Unique within the run.</summary>
    public int Id { get; }

    public string IdText => field ??= Id.ToString(CultureInfo.InvariantCulture);

    public string? Tag { get; set; }

    /// <summary>The physics layer, 0 to 31. A child made by <see cref="AddChild"/> starts on its parent's.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            LayerChanged?.Invoke();
        }
    }

    /// <summary>A persistent object at the root survives scene loads.</summary>
    public bool IsPersistent { get; set; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => components;

    internal Engine Engine { get; }

    /// <summary>The physics callbacks that some component here overrides.</summary>
    internal Physics.Notice Notices { get; set; }

    /// <summary>The layers of the others whose overlaps the components' trigger callbacks act on.</summary>
    internal LayerMask TriggerLayers => triggerLayers ??= Component.TriggerLayersOf(this);

    public SceneObject AddChild(string name, Vector2 localPosition = default)
    {
        var child = new SceneObject(name, Transform) { Layer = Layer };
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    /// <summary>Attaches a component. On an active object it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        ListenersChanged(component);
        component.CreateIfDue();
        component.RefreshRunning();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The nearest one on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    /// <summary>The first one on this object or below it, depth first. Switched-off branches are passed over unless asked for.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        var children = Transform.Children;
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].Object.IsActiveSelf)
                found = children[i].Object.GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Every one on this object or below it, in the order of <see cref="GetInChildren{T}"/>.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary><see cref="GetAllInChildren{T}"/>, appended to a list that the caller reuses.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (includeInactive || children[i].Object.IsActiveSelf)
                children[i].Object.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>The first object of that name below this one, active or not, depth first.</summary>
    public SceneObject? FindDescendant(string name)
    {
        foreach (var child in Transform.Children)
        {
            if ((child.Object.Name == name ? child.Object : child.Object.FindDescendant(name)) is { } found)
                return found;
        }

        return null;
    }

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.Children)
            child.Object.SetLayerOfTree(layer);
    }

    public override string ToString() => Name;

    internal void Remove(Component component)
    {
        components.Remove(component);
        ListenersChanged(component);
    }

    // Physics reads which layers the components act on when it next needs them; its colliders count themselves again.
    private void ListenersChanged(Component component)
    {
        triggerLayers = null;
        if (component.HearsTriggers)
            Physics.Collider.RecountListenersAt(this);
    }
}
