/*
 * Lays a flat meadow, sets the camera over it and adds one Stroller per name in Cast, passing its
 * index and the cast's size, from which each stroller works out its own lane.
 */
using Flopkin.Content.Maps;

namespace Flopkin.Content.Menus;

/// <summary>The meadow behind the loading popup and the main menu, where a few figures pass the time.</summary>
public static class MenuScene
{
    private const float ViewSize = 5.7f;
    /// <summary>
    /// Puts the camera's centre at 5.7 - 1.1 = 4.6, so the view's lower edge lies at -1.1.
    /// </summary>
    private const float SoilInView = 1.1f;

    private static readonly Terrain Meadow = Terrain.Flat(halfWidth: 30);
    private static readonly string[] Cast = ["Knight", "DuvorizeveVad", "Flopkin", "Pirate", "Astronaut"];

    public static readonly Place Place = new(new Template(SceneNames.Loading, scene =>
    {
        var camera = PlayField.Lay(scene, Meadow);
        (camera.OrthographicSize, camera.Transform.Position) = (ViewSize, new Vector2(0, ViewSize - SoilInView));
        PlayField.Dress(scene, Meadow, Scenery.Meadow);
        foreach (var (index, codeName) in Cast.Index())
            scene.AddChild("Stroller").Add(new Stroller(codeName, index, Cast.Length));
    }), gui => gui.GoToLoading());
}
