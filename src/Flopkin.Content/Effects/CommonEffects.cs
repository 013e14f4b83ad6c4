/*
 * Lists the templates for blood, stains, burning limbs and the puff on spawning, each composed
 * from the emitter calls in Fx. Only SpawnVFX is a one-shot with its own timer, so the others last
 * until something else takes them away. In FireFX both emitters wait for a cue, and LimbFire plays
 * one and stops the other each frame.
 */
namespace Flopkin.Content.Effects;

/// <summary>The effects that every scene needs. A family's own effects stand with the family.</summary>
public static class CommonEffects
{
    private static readonly Color Blood = Color.FromRgb(0xe5384f);
    private static readonly Color DarkBlood = Color.FromRgb(0xb21f3d);
    private static readonly Color Acid = Color.FromRgb(0xb6f04a);

    public static readonly Template[] All =
    [
        new("FX_Blood", root =>
        {
            root.Flash("splat-1", 0.7f, 0.2f, Blood).Tilted(180);
            root.Burst("dot", 5, Blood, DarkBlood).Sized(0.06f, 0.12f).Flying(1.5f, 4).Falling(10).Living(0.25f, 0.45f).Shrinking();
            // Blood is listed twice to make the lighter red likelier than the dark one.
            root.Burst("drop", 7, Blood, Blood, DarkBlood).Sized(0.16f, 0.3f).Towards(90, 150).Flying(3, 6.5f).Falling(18)
                .Living(0.35f, 0.48f).HeadFirst(90).Shrinking();
        }),
        new("BloodBreak", root =>
        {
            // A particle rather than a sprite, so that no two stains are alike and each dries up before it is taken away.
            var stain = root.Burst("splat-1", 2, Blood, DarkBlood).Sized(0.2f, 0.36f).Within(0.08f).Tilted(180)
                .Living(15, 15).Carried();
            // Ten factors make nine equal steps over 15 seconds, so a stain keeps its colour for
            // about 13.3 seconds and fades out in the last 1.7.
            stain.Tinted([.. Enumerable.Repeat(Color.White, 9), Color.White.WithAlpha(0)]).SortingLayer = SortingLayer.Foreground;
        }),
        new("FireFX", root => root.Add(new LimbFire
        {
            Flames = root.Flames(size: 0.7f, rate: 7, radius: 0.2f).OnCue(),
            Bubbles = root.Stream("bubble", 5, Acid, Color.FromRgb(0x5fc02a)).Sized(0.2f, 0.42f).Within(0.25f).Flying(0, 0.4f)
                .Falling(-2.5f).Living(0.5f, 0.8f).Growing().OnCue(),
        })),
        Fx.OneShot("SpawnVFX", 0.6f, root =>
        {
            // Every layer here dies within 0.55 seconds, just before the effect returns to its
            // pool at 0.6. A longer life would be cut off unless the timer grew with it.
            root.Flash("ring", 2, 0.3f);
            root.Burst("smoke-1", 9, Color.White, Color.FromRgb(0xe9e6f5)).Sized(0.45f, 0.7f).Within(0.3f).Flying(3, 5, drag: 6)
                .Falling(-2).Living(0.3f, 0.5f).Spinning(90).Swelling();
            root.Burst("spark", 6, Fx.Gold).Sized(0.2f, 0.32f).Flying(4, 7, drag: 5).Living(0.35f, 0.55f).Spinning(200).Shrinking();
        }),
    ];
}
