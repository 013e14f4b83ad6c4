namespace Flopkin.Platform.Scenes;

/// <summary>An object or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class SceneItem
{
    private protected SceneItem()
    {
    }

    /// <summary>It has been told to go, and is gone by the end of the frame.</summary>
    public bool IsDoomed { get; private set; }

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of the frame. An object takes its components and children with it.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;

        IsDoomed = true;
        Engine.Current.Graph.Doom(this);
    }

    internal abstract void DestroyNow();
}
