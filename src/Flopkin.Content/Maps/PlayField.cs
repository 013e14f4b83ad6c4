namespace Flopkin.Content.Maps;

/// <summary>What the sandbox maps and the arena have in common.</summary>
public static class PlayField
{
    // Puts the ground line in the lowest sixth of the view.
    private static readonly Vector2 CameraStart = new(0, 4);

    /// <summary>Adds the gravity, the solid ground and the camera.</summary>
    public static Camera Lay(SceneObject scene, Terrain terrain)
    {
        var world = scene.AddChild("World");
        world.Add<EnvironmentManager>();
        terrain.AddColliders(world);
        return scene.AddChild("Camera", CameraStart).Add(new Camera { OrthographicSize = 6 });
    }

    /// <summary>Adds one look of the place, as an object that can be switched off.</summary>
    public static SceneObject Dress(SceneObject scene, Terrain terrain, Scenery scenery)
    {
        var look = scene.AddChild(scenery.Name);
        scenery.AddBackground(look);
        terrain.AddLook(look, scenery);
        return look;
    }
}
