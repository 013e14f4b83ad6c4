namespace Flopkin.Content;

/// <summary>A scene, and the move that takes the game there with the right screen.</summary>
public sealed record Place(Template Scene, Action<GUIManager> Enter)
{
    public string Name => Scene.Name;
}
