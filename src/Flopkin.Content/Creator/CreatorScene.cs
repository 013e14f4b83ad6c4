namespace Flopkin.Content.Creator;

/// <summary>The drawing board behind the creator. The model stands on it with its chest at the origin.</summary>
internal static class CreatorScene
{
    // The head stays in view while the camera is on a foot.
    private const float ViewSize = 2.3f;

    public static readonly Place Place = new(new Template(SceneNames.Creator, scene =>
    {
        var camera = scene.AddChild("Camera").Add(new Camera { OrthographicSize = ViewSize });
        camera.Object.Add(new CameraCreator { camera = camera });
        scene.AddChild("Board").Add(new SpriteRenderer
        {
            Sprite = Art.Sprite("menu/drawing-board", scale: 5),
            TiledSize = new Vector2(24, 16),
            SortingLayer = SortingLayer.Background,
        });
        scene.AddChild("Marker").Add<PartMarker>();
    }), gui => gui.GoToCreator());
}
