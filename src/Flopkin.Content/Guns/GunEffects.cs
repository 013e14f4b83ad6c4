/*
 * Puts together the particles and sounds of shots: templates for impacts and beam ends, and
 * extension methods that add emitters to a muzzle or wand tip. Some templates are used by
 * reference; those in All are looked up by name, with one for the ground and one for each figure
 * and monster, so a new figure gets its hit effect without a change here. All is a property that
 * makes most of its templates anew at each read.
 */
using Flopkin.Content.Bombs;
using Flopkin.Content.Effects;
using Flopkin.Content.Sounds;
using Flopkin.Content.Units;
using static Flopkin.Content.Bombs.Hues;

namespace Flopkin.Content.Guns;

/// <summary>What shows at a muzzle, and where a shot lands.</summary>
public static class GunEffects
{
    /// <summary>A shot has hit a figure.</summary>
    public static readonly Template Hit = new("ShotHit", Smack);

    public static readonly Template BrickDust = new("BrickDust", root =>
    {
        // The smoke lasts 0.3 to 0.5 s, so dust still hangs in the air once the brief star is
        // gone.
        root.Billow("smoke-1", 4, 0.5f, Dust, Ash).Sized(0.3f, 0.5f).Living(0.3f, 0.5f);
        root.Bits("shard", 8, speed: 6, Color.FromRgb(0xd9634a), Color.FromRgb(0xa8452f));
        root.Flash("hit-star", 0.8f, 0.12f).Tilted(180);
        root.Sounding(GunSounds.Thud, Levels.ShotHit);
    });

    /// <summary>Flames leave no mark but a wisp.</summary>
    public static readonly Template Scorch = new("Scorch", root =>
        root.Burst("smoke-2", 1, Ash.WithAlpha(0.25f)).Sized(0.3f, 0.45f).Falling(-14).Living(0.4f, 0.6f).Spinning(60).Swelling());

    /// <summary>
    /// The wand's fire bomb takes its effect name from this template, so renaming it here keeps the
    /// two in step as long as it stays in All.
    /// </summary>
    public static readonly Template Kindle = new("Kindle", root =>
    {
        root.ShockRing(0.9f, Yellow);
        root.Billow("fireball", 6, 0.6f).Sized(0.4f, 0.7f).Living(0.3f, 0.5f);
        root.Burst("star", 8, Yellow, Orange).Sized(0.15f, 0.3f).Flying(2, 5, drag: 3).Falling(-4).Living(0.4f, 0.7f).Spinning(300)
            .Shrinking();
        root.Sounding(GunSounds.Kindle, Levels.Effect);
    });

    /// <summary>Those that are found by name. A projectile goes by the code name of what it hit.</summary>
    public static IEnumerable<Template> All =>
    [
        Kindle,
        new(ProjectileBase.EffectNameOf("Ground"), root =>
        {
            // The direction of 90 is straight up, so dust leaves the ground instead of sinking
            // into it.
            root.Burst("smoke-1", 3, Dust, Ash).Sized(0.25f, 0.45f).Towards(90, 100).Flying(1, 3, drag: 5).Living(0.3f, 0.55f)
                .Spinning(90).Swelling();
            // Sparks fan out wider than the dust, 140 degrees against 100, and are gone by 0.3 s,
            // when the first smoke begins to fade out.
            root.Sparks(5, speed: 8, Yellow, Cream).Sized(0.18f, 0.35f).Towards(90, 140).Living(0.12f, 0.3f);
            root.Sounding(GunSounds.Ricochet, Levels.ShotHit);
        }),
        .. Figures.All.Concat(Monsters.All).Select(figure => new Template(ProjectileBase.EffectNameOf(figure.CodeName), Smack)),
    ];

    /// <summary>A flash and a wisp of smoke, along the muzzle's x axis.</summary>
    public static ParticleEmitter MuzzleFlash(this SceneObject muzzle, float size)
    {
        // The smoke is an emitter of its own, and the one returned is the flash, so further
        // settings by a caller leave the smoke alone. The flash is centred 0.42 of its size ahead,
        // nearly half its own length, so that its rear end sits about at the muzzle.
        muzzle.Smoking(size);
        return muzzle.Burst("muzzle-flash", 1).At(size * 0.42f, 0).Sized(size * 0.85f, size * 1.1f).Living(0.06f, 0.06f).Tilted(5)
            .Scaled(0.8f, 1, 0.7f).Carried();
    }

    /// <summary>
    /// Only the puffs grow with the size; their speed and life stay the same. The grenade launcher
    /// uses this without a flash, at 1.4, for puffs of 0.42 to 0.7. The negative fall makes them
    /// rise.
    /// </summary>
    public static ParticleEmitter Smoking(this SceneObject muzzle, float size) =>
        muzzle.Burst("smoke-1", 2, Ash.WithAlpha(0.7f), Color.White.WithAlpha(0.7f)).Sized(size * 0.3f, size * 0.5f).Towards(0, 30)
            .Flying(1.5f, 4, drag: 6).Falling(-3).Living(0.25f, 0.45f).Spinning(90).Swelling();

    /// <summary>A spent case hops out of the breech.</summary>
    public static void Ejecting(this SceneObject muzzle, float behind, Color color) =>
        muzzle.Burst("casing", 1, color).At(-behind, 0.04f).Sized(0.13f, 0.13f).Towards(115, 25).Flying(3, 4.5f).Falling(16)
            .Living(0.55f, 0.65f).Spinning(900);

    /// <summary>Keeps sparkling where a beam ends.</summary>
    public static Template BeamEnd(string name, string art, Color color) => new(name, root =>
    {
        // Both emitters are streams, not bursts, because a beam's end has to show for as long as
        // the ray rests on something.
        root.Glowing(color, 0.8f);
        root.Stream(art, 26, color, Color.White).Sized(0.14f, 0.28f).Flying(1.5f, 4, drag: 3).Living(0.2f, 0.4f).Spinning(300)
            .Shrinking();
    });

    /// <summary>
    /// Each puff lives just 0.1 s and is steadily replaced, so the glow goes out almost at once
    /// when its stream stops. The beam's line asks for 0.5 and gets puffs of 0.35 to 0.5.
    /// </summary>
    public static void Glowing(this SceneObject root, Color color, float size) =>
        root.Stream("glow", 24, color).Sized(size * 0.7f, size).Living(0.1f, 0.1f).Fading().Carried();

    /// <summary>The stars that leave a wand as it casts.</summary>
    public static ParticleEmitter Twinkling(this SceneObject tip, params Color[] colors) =>
        tip.Burst("star", 10, colors).Sized(0.15f, 0.32f).Flying(1.5f, 4, drag: 4).Living(0.3f, 0.6f).Spinning(300).Shrinking()
            .OnCue();

    /// <summary>
    /// Shared by Hit and the named effect of every figure and monster, so a change here shows
    /// wherever one of them is shot.
    /// </summary>
    private static void Smack(SceneObject root)
    {
        // Kept short for the fast guns: at the minigun's 0.06 s between shots, sparks of up to
        // 0.22 s already overlap those of about three later hits.
        root.Sparks(4, speed: 7, Yellow, Cream).Sized(0.16f, 0.3f).Living(0.1f, 0.22f);
        root.Flash("hit-star", 0.5f, 0.1f).Scaled(0.7f, 1, 0.8f).Tilted(180);
        root.Sounding(GunSounds.Thud, Levels.ShotHit);
    }
}
