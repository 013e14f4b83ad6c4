namespace Flopkin.Content.Maps;

/// <summary>What the sandbox maps and the arena have in common.</summary>
public static class PlayField
{
    private const float SoilInView = 3.5f;

    private static readonly Vector2 CameraSizes = new(2.5f, 16);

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

    /// <summary>Sets what a press can take hold of, and how far the camera may go.</summary>
    public static void Confine(this TouchManager touch, Terrain terrain)
    {
        var bounds = new Rect(
            new Vector2(-terrain.HalfWidth - 2, terrain.Lowest - SoilInView), new Vector2(terrain.HalfWidth + 2, Terrain.Ceiling));
        (touch.PivotRangeCam, touch.LockRangeCam, touch.LockSizeCam) = (bounds.Centre, bounds.Size, CameraSizes);
        touch.layerDrag = Layers.Loose | LayerMask.Of(Layers.Corpse, Layers.Debris, Layers.Overlay);
    }

    /// <summary>Adds one look of the place, as an object that can be switched off.</summary>
    public static SceneObject Dress(SceneObject scene, Terrain terrain, Scenery scenery)
    {
        var look = scene.AddChild(scenery.Name);
        scenery.AddBackground(look);
        terrain.AddLook(look, scenery);
        if (scenery == Scenery.Winter)
            Snowfall.AddTo(look);
        return look;
    }
}
