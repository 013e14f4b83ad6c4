/*
 * Holds the one-shot effects of melee hits and the synthesised sounds that go with them. Hit
 * builds a template that plays a sound by its code name and then runs a callback for the flashes
 * and particles. That name has to match an entry in Sounds, so rename both together. Slash, Stab,
 * Thud and Clang must stay above All, which copies their values while the static fields are being
 * initialised and would otherwise pick up nulls.
 */
using Flopkin.Content.Sounds;
using Flopkin.Content.Effects;
using static Flopkin.Platform.Audio.Synth;

namespace Flopkin.Content.Items;

/// <summary>What fists, blades and clubs look and sound like.</summary>
public static class MeleeEffects
{
    /// <summary>
    /// Also the Duration that Melee gives the chainsaw's SoundsController, so the sound and its
    /// timing change together.
    /// </summary>
    public const float ChainsawSeconds = 0.3f;

    public static readonly Template Slash = Hit("HitFromBlade", "SlashHit", root =>
    {
        // A spread of 30 degrees about -50, so the cut slants.
        root.Flash("streak", 1.5f, 0.16f).Rotation = (-65, -35);
        Sparks(root, Color.White);
    });

    public static readonly Template Stab = Hit("HitFromPoint", "StabHit", root =>
    {
        root.Flash("spark", 0.8f, 0.14f).Tilted(45);
        Sparks(root, Color.White);
    });

    public static readonly Template Thud = Hit("HitFromClub", "BluntHit", Wallop);

    public static readonly Template Clang = Hit("HitFromPan", "PanHit", Wallop);

    public static readonly Template[] All =
    [
        Slash, Stab, Thud, Clang,
        Fx.OneShot("HitFromPunch", 0.4f, root =>
        {
            root.Flash("hit-star", 0.6f, 0.16f).Tilted(180);
            Sparks(root, Fx.Gold);
        }),
    ];

    /// <summary>
    /// Most entries add up layers, each scaled by its own weight. The chainsaw is made 0.06 seconds
    /// longer than ChainsawSeconds, 0.36 in all, so that plays started 0.3 apart overlap while one
    /// fades out and the next fades in.
    /// </summary>
    public static readonly Sound[] Sounds =
    [
        new("Whoosh", Levels.Swish, Noise(0.22f).BandPass(450, 1900, 3).Fade(0.11f, 0.1f)),
        new("PunchHit", Levels.Punch, Sweep(0.11f, 210, 70).Decay(4) + Noise(0.05f).LowPass(2400, 600).Decay() * 0.7f),
        // A blade rings and slices; it never snaps like a shot.
        new("SlashHit", Levels.Blade, Noise(0.2f).BandPass(3400, 1300, 3).Fade(0.012f).Decay(3) * 0.8f
            + Sweep(0.09f, 230, 110).Decay() * 0.5f + Ring(0.45f, 2637, 3951, 5274).Fade(0.006f) * 0.25f),
        new("StabHit", Levels.Blade, Sweep(0.2f, 170, 95, Wave.Triangle).Fade(0.02f).Decay(3)
            + Noise(0.22f, seed: 2).BandPass(700, 400, 4).Fade(0.03f).Decay(2) * 0.7f
            + Ring(0.4f, 2093, 3136).Fade(0.03f) * 0.2f),
        new("BluntHit", Levels.Punch, Sweep(0.2f, 160, 45).Decay(4).Drive(2) + Ring(0.09f, 340, 590).Decay() * 0.5f
            + Noise(0.06f).LowPass(1500).Decay() * 0.5f),
        new("PanHit", Levels.Knock, Ring(0.7f, 440, 1090, 1730, 2480).Decay(2).Tremolo(11, 0.4f) + Sweep(0.08f, 200, 80).Decay() * 0.6f),
        new("Chainsaw", Levels.Blade, (Sweep(ChainsawSeconds + 0.06f, 112, 122, Wave.Saw, 26, 0.06f) + Noise(ChainsawSeconds + 0.06f) * 0.3f)
            .Tremolo(44, 0.6f).Drive(2).LowPass(2400).Fade(0.05f, 0.05f)),
        new("PutOnClothes", Levels.Gadget, Noise(0.14f).BandPass(900, 3200).Fade(0.05f, 0.08f) * 0.6f
            + Notes(0.06f, Wave.Triangle, 784, 1175).After(0.08f)),
    ];

    /// <summary>
    /// The 0.6 seconds have to outlast the slowest particles, which are Wallop's stars at up to
    /// 0.5.
    /// </summary>
    private static Template Hit(string name, string sound, Action<SceneObject> build) => Fx.OneShot(name, 0.6f, root =>
    {
        root.Add(new SoundOnSpawn { CodeName = sound });
        build(root);
    });

    /// <summary>
    /// Shared by Thud and Clang, which differ only in name and sound.
    /// </summary>
    private static void Wallop(SceneObject root)
    {
        root.Flash("ring", 1.3f, 0.2f);
        root.Flash("hit-star", 0.9f, 0.18f).Tilted(180);
        root.Burst("star", 4, Fx.Gold).Sized(0.18f, 0.28f).Flying(3, 5, drag: 4).Living(0.35f, 0.5f).Spinning(300).Shrinking();
    }

    private static void Sparks(SceneObject root, Color color) =>
        root.Burst("streak", 5, color).Sized(0.2f, 0.35f).Flying(4, 7, drag: 8).Living(0.12f, 0.22f).HeadFirst().Shrinking();
}
