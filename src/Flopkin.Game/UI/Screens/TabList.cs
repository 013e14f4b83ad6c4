namespace Flopkin.Game.UI.Screens;

/// <summary>A titled grid of cells. When it goes back to its pool, they go back to theirs.</summary>
public sealed class TabList : Component, IPoolObject
{
    public required Label Header;
    public required GridLayout grid;

    /// <summary>The parent of the cells.</summary>
    public Transform ParentSpam => grid.Transform;

    public void OnDespawn()
    {
        // An ad cell hides itself while ads are off, and a pool does not take back what is hidden.
        foreach (var cell in ParentSpam.Children)
            cell.Object.SetActive(true);
        ParentSpam.DestroyAllChildWithPool();
    }
}
