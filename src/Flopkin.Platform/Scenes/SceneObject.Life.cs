namespace Flopkin.Platform.Scenes;

// Activation and destruction.
public sealed partial class SceneObject
{
    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>The object and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Counts deactivations, so that a routine can tell that its object was switched off in between.</summary>
    internal int Generation { get; private set; }

    /// <summary>Holds a template's tree inactive until the whole of it stands.</summary>
    internal bool IsUnderConstruction { get; set; }

    private bool ShouldBeActive =>
        IsActiveSelf && !IsUnderConstruction && !IsDestroyed && Transform.Parent is null or { Object.IsActive: true };

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActive();
    }

    internal void RefreshActive()
    {
        if (IsActive == ShouldBeActive)
            return;

        using var affected = PooledList<Component>.Rent();
        MarkActive(affected.Items);
        Component.Refresh(affected.Items);
    }

    /// <summary>Brings the tree's flags up to date without running any callback, and lists the components concerned.</summary>
    internal void MarkActive(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        if (!IsActive)
            Generation++;

        affected.AddRange(components);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Object.MarkActive(affected);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        using (var tree = PooledList<Component>.Rent())
        {
            CollectInChildren(tree.Items, includeInactive: true);
            foreach (var component in tree.Items)
                component.NotifyDestroy();
        }

        // The pose stays readable, for whoever still holds the transform.
        Transform.SetParent(null);
        Transform.Detach();
        MarkDestroyed();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components)
            component.MarkDestroyed();

        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Object.MarkDestroyed();
    }
}
