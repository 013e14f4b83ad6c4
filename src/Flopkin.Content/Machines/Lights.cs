/*
 * Builds the lamps, each from a casing, the pixel where its light sits, and a callback that adds
 * the glow, particles and hum. Lamp does the shared work when an entry is built: it makes a hidden
 * Lit child, draws the lit twin on it, runs the callback, and binds a CathodeLight to the switch
 * to change between lit and dark. What the callback puts under Lit is hidden along with it, while
 * a hum is bound to the switch through MachineParts.
 */
using Flopkin.Content.Effects;
using Flopkin.Content.Sounds;
using static Flopkin.Content.Machines.MachineParts;

namespace Flopkin.Content.Machines;

internal static class Lights
{
    public static readonly Entry[] All =
    [
        Lamp("CathodeLight", new("cathode-light", Mass: 4, 1, 1, 101, 1, 101, 23, 1, 23), light: new(51, 10), (parts, lit) =>
        {
            // A fast throb of only 2 percent reads as a tube's flicker, not as breathing.
            Halo(lit, Color.FromRgb(0x7dffe6), new Vector2(3.4f, 2.2f), new Throb(rate: 9, depth: 0.02f));
            parts.Hums(MachineSounds.Tube, Levels.Ambience);
        }),
        Lamp("Lantern", new("lantern", Mass: 3, 10, 2, 26, 2, 34, 22, 34, 55, 2, 55, 2, 22), light: new(18, 35), (parts, lit) =>
        {
            Halo(lit, Color.FromRgb(0xffc94a), new Vector2(2.6f), new Throb(rate: 2.3f, depth: 0.07f));
            // The negative fall makes the embers rise from the flame.
            lit.Stream("dot", 3, Fx.Gold, Fx.Ember).At(0, 0.45f).Within(0.1f).Sized(0.05f, 0.1f).Flying(0.1f, 0.4f).Falling(-1.2f)
                .Living(0.8f, 1.4f).Shrinking();
            parts.Hums(MachineSounds.Wick, Levels.Ambience);
        }),
        Lamp("DiscoBall", new("disco-ball", Mass: 5, 24, 1, 43, 24, 47, 42, 35, 61, 13, 61, 1, 42, 5, 24), new(24, 38), (parts, lit) =>
        {
            // Two throbs a second, here and on the rays, keep time with the half-second beat of
            // the Disco clip.
            Halo(lit, Color.FromRgb(0xff9df0), new Vector2(1.8f), new Throb(rate: 2, depth: 0.15f));
            var rays = Draw(lit, "disco-rays", Behind);
            rays.Transform.LocalScale = new Vector2(2);
            rays.Object.Add(new Throb(rate: 2, depth: 0.08f) { Spin = 40 });
            lit.Stream("star", 16, Theme.Yellow, Theme.Red, Theme.Teal, Color.White).Within(3).Sized(0.15f, 0.35f).Flying(0.1f, 0.5f)
                .Living(0.4f, 0.8f).Spinning(120).Swelling();
            parts.Hums(MachineSounds.Disco, Levels.Hum);
        }).AsReward(),
    ];

    /// <summary>Its drawing has a lit twin, named with "-on". <paramref name="shine"/> adds what else is shown with that.</summary>
    private static Entry Lamp(string codeName, Machine casing, Vector2 light, Action<MachineParts, SceneObject> shine) =>
        casing.ToEntry(codeName, kind: TypeMod.LIGHT, fit: parts =>
        {
            var lit = parts.HiddenChild("Lit", light.X, light.Y);
            // The light's pixel is both the place of Lit and the pivot of the twin, so the twin
            // lies exactly over the casing: for the lantern, pixel (18, 35) falls on pixel (18,
            // 35). This needs both drawings to share one layout.
            Draw(lit, casing.Drawing + "-on", InFront, light);
            shine(parts, lit);

            // The casing is the dark look, and the lit one covers it.
            var lamp = parts.Root.Add(new CathodeLight { Active = lit, UnActive = parts.Root.AddChild("Dark") });
            parts.Bind(lamp.StartActive, lamp.EndActive);
        });

    /// <summary>
    /// The scale must be set before the flicker is added, since Throb takes it as its resting size.
    /// The heart is a child of the halo and so throbs with it; its 0.55 is a share of the halo's
    /// size, 1.43 for the lantern's 2.6.
    /// </summary>
    private static void Halo(SceneObject lit, Color color, Vector2 scale, Throb flicker)
    {
        var halo = Draw(lit, "light-glow", Behind);
        (halo.Color, halo.Transform.LocalScale) = (color, scale);
        halo.Object.Add(flicker);

        // A paler heart, so that it reads as light against a bright sky too.
        var heart = Draw(halo.Object, "light-glow", Behind);
        (heart.Color, heart.Transform.LocalScale) = (Color.Lerp(color, Color.White, 0.65f), new Vector2(0.55f));
    }
}
