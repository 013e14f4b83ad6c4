/*
 * Defines the arena as a Place: a template that fills the scene, and an action that takes the
 * interface to battle mode. The template lays the field first, since that yields the camera both
 * managers need, then dresses it, which yields the parent for the painted markings. One Terrain
 * serves the ground, the scenery and the limits of touch.
 */
namespace Flopkin.Content.Maps;

/// <summary>The walled field where the blue team, on the left, meets the red.</summary>
public static class ArenaMap
{
    private const float HalfWidth = 24;
    private const float StripeHeight = 0.22f;
    private const float DashLength = 0.5f;

    private static readonly Terrain Field = Terrain.Flat(HalfWidth);

    public static readonly Place Place = new(new Template(SceneNames.Arena, scene =>
    {
        var camera = PlayField.Lay(scene, Field);
        camera.Transform.Position = new Vector2(0, 3.2f);
        var look = PlayField.Dress(scene, Field, Scenery.Arena);
        AddCentreLine(look);
        AddStripe(look, side: -1, Theme.Blue);
        AddStripe(look, side: 1, Theme.Red);
        scene.AddChild("Registry").Add(new BattleModeManager { CamBattle = camera });
        scene.AddChild("Touch").Add(new TouchBattleManager { camBattle = camera }).Confine(Field);
    }), gui => gui.GoToBattleMode());

    private static void AddCentreLine(SceneObject look)
    {
        // Dashes are centred at 0.25, 1.25, 2.25 and so on; each is half a unit long, with a gap
        // as long after it.
        for (var y = DashLength / 2; y < Terrain.Ceiling; y += 2 * DashLength)
            AddPatch(look, new Vector2(0, y), new Vector2(0.07f, DashLength), Color.White.WithAlpha(0.8f), SortingLayer.Scenery);
    }

    /// <summary>
    /// For side -1 the centre is x = -12 and the width 24, so the stripe runs from the left wall to
    /// the middle. Its top lies 0.04 below the ground line.
    /// </summary>
    private static void AddStripe(SceneObject look, float side, Color color) => AddPatch(
        look, new Vector2(side * HalfWidth / 2, -0.04f - StripeHeight / 2), new Vector2(HalfWidth, StripeHeight), color,
        SortingLayer.Foreground);

    /// <summary>
    /// The size is applied as the scale of a plain square.
    /// </summary>
    private static void AddPatch(SceneObject look, Vector2 centre, Vector2 size, Color color, SortingLayer layer) =>
        look.AddChild("Marking", centre).Add(new SpriteRenderer { Sprite = Sprite.Square, Color = color, SortingLayer = layer })
            .Transform.LocalScale = size;
}
