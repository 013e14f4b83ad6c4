/*
 * Builds the scene in which the customiser's figure stands: a flat floor, hall scenery, and a rig
 * made from the same figure and anchors as the units in play. CustomizesManager dresses the
 * figure, and its Treated signal makes Model show the result off. Model also steers the camera
 * that PlayField.Lay returns.
 */
using Flopkin.Content.Maps;
using Flopkin.Content.Units;

namespace Flopkin.Content.Customizer;

/// <summary>The scene behind the customiser's screen: a live figure, seen from close up.</summary>
internal static class FittingRoom
{
    private const float StandingHeight = 1.32f;
    private const float Sharpness = 6;

    private static readonly Terrain Floor = Terrain.Flat(halfWidth: 30);

    public static readonly Place Place = new(new Template(SceneNames.Customizes, scene =>
    {
        var camera = PlayField.Lay(scene, Floor);
        PlayField.Dress(scene, Floor, Scenery.Hall);

        var rig = new Rig(scene.AddChild("Preview", new Vector2(0, StandingHeight)), CustomUnit.Figure);
        var preview = rig.Root.Add(new CustomizesManager(CustomUnit.AddAnchors(rig)));
        rig.AddLooks();
        Sharpen(rig);
        preview.Treated.Add(scene.AddChild("Model").Add(new Model(rig.Unit, camera)).ShowOff);
    }), gui => gui.GoToCustomizes());

    // Limbs are kept coarse for their wounds, and this figure gets none.
    private static void Sharpen(Rig rig)
    {
        foreach (var limb in Enum.GetValues<Limb>())
        {
            // Texture and pixels per unit both go up by Sharpness, so a limb gains detail without
            // changing size. Raising only one would make it too large or too small.
            var picture = rig[limb].meshBreak;
            picture.baseTexture = LimbArt.CloseUp(rig.Figure.Art, limb, Sharpness).Texture;
            picture.pixelPerSize = Sharpness * Sprite.SvgPixelsPerUnit;
            picture.sr.Color = LimbArt.ShadeOf(limb);
        }
    }
}
