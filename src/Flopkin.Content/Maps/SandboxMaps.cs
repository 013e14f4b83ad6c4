namespace Flopkin.Content.Maps;

/// <summary>The two sandbox maps, each with all six backgrounds.</summary>
public static class SandboxMaps
{
    private const float HalfWidth = 36;

    // No ledge stands where the first-run hints do, above the middle of the first view, or it would hide their words.
    private static readonly Terrain Canyon = new(HalfWidth,
        Terrain.Floor(6, 19, -8), Terrain.Floor(-HalfWidth - 1, 7, 0), Terrain.Floor(18, HalfWidth + 1, 2),
        Terrain.Floor(-HalfWidth - 1, -19, 3), Terrain.Ledge(15, 18.2f, -3.5f), Terrain.Ledge(-14, -8, 6),
        Terrain.Ledge(8.5f, 11.5f, 4.2f), Terrain.Ledge(10, 15, 8), Terrain.Ledge(-5, 1, 11), Terrain.Ledge(24, 31, 9));

    private static readonly Template RopePreview = new("RopePreview", root =>
        root.Add(new LineRenderer { Width = 0.08f, Color = Theme.Yellow, HasRoundEnds = true, SortingLayer = SortingLayer.Overlay }));

    public static readonly Place[] All = [Map(SceneNames.MapNormal, Terrain.Flat(HalfWidth)), Map(SceneNames.MapCanyon, Canyon)];

    /// <summary>The background that a map opens on, which its card in the menu shows as well.</summary>
    public static Scenery Opening(string map) => map == SceneNames.MapCanyon ? Scenery.Desert : Scenery.Meadow;

    private static Place Map(string name, Terrain terrain) => new(new Template(name, scene =>
    {
        var camera = PlayField.Lay(scene, terrain);
        var backgrounds = Scenery.Sandbox.Select(scenery => PlayField.Dress(scene, terrain, scenery)).ToArray();
        scene.AddChild("Registry").Add(new BattleManager
        {
            CamBattle = camera,
            Maps = backgrounds,
            ColorBackgroundCameras = [.. Scenery.Sandbox.Select(scenery => Color.FromRgb(scenery.SkyTop))],
        }).SelecteMap(Array.IndexOf(Scenery.Sandbox, Opening(name)));
        scene.AddChild("Touch").Add(new TouchManager { camBattle = camera, lineRenderer = RopePreview }).Confine(terrain);
    }), gui => gui.GotoBattle(name));
}
