namespace Flopkin.Game.UI;

public static class GUIExtensions
{
    /// <summary>The children leave the transform at once, and the scene at the end of the frame.</summary>
    public static void DestroyChildren(this Transform transform)
    {
        while (transform.Children is [var child, ..])
        {
            child.SetParent(null);
            child.Object.Destroy();
        }
    }
}
