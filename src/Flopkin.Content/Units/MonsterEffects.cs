/*
 * Holds the sounds, particle templates and muzzle effects that Monsters hangs on its attacks.
 * BoltFlash and SoundWaves add emitters straight to a part of a weapon, for its attack to set off;
 * the rest is spawned or played. Damage for the laser bolt and the snowball is set by the shooters
 * in Monsters, while Spell carries its own as an Explosion.
 */
using Flopkin.Content.Bombs;
using Flopkin.Content.Effects;
using Flopkin.Content.Guns;
using Flopkin.Content.Sounds;
using static Flopkin.Content.Bombs.Hues;
using static Flopkin.Platform.Audio.Synth;

namespace Flopkin.Content.Units;

/// <summary>What the monsters' attacks look and sound like.</summary>
public static class MonsterEffects
{
    /// <summary>
    /// Monsters gives this to the saw's motor as its Duration. The clip lasts 0.06 longer, 0.36
    /// seconds, so when one starts every 0.3 seconds the 0.05 fades at the ends overlap and leave
    /// no gap.
    /// </summary>
    public const float SawSeconds = 0.3f;

    public static readonly Sound Growl = new("Growl", Levels.Creature, Sweep(0.4f, 135, 80, Wave.Saw, 26, 0.15f).BandPass(620, 330)
        .Fade(0.05f, 0.2f) * 2);
    public static readonly Sound Pew = new("RobotGun", Levels.Gun, Sweep(0.17f, 1700, 260, Wave.Square).LowPass(3500).Decay(3));

    public static readonly Sound Saw = new("ArmSaw", Levels.Blade,
        (Tone(SawSeconds + 0.06f, 165, Wave.Saw) + Noise(SawSeconds + 0.06f).BandPass(2600) * 0.5f).LowPass(3200).Tremolo(55, 0.6f)
            .Fade(0.05f, 0.05f));

    public static readonly Sound Bass = new("BassDrop", Levels.Creature,
        (Sweep(0.55f, 150, 48) + Sweep(0.55f, 150, 48, Wave.Saw).LowPass(1100, 200).Tremolo(11) * 0.6f).Drive(2).Decay(1.5f));

    /// <summary>
    /// This clip and the two below have no level of their own; the template that plays one gives
    /// the level to Sounding.
    /// </summary>
    private static readonly SoundClip Chime = new("Spell", Notes(0.04f, Wave.Sine, 1568, 1175, 880, 587) * 0.6f
        + Sweep(0.3f, 240, 60).Decay());
    private static readonly SoundClip Crunch = new("Snowball", Noise(0.16f).BandPass(1500, 600).Decay(3)
        + Crackle(0.12f, 200).LowPass(2500) * 0.3f);
    private static readonly SoundClip Stomp = new("Stomp", (Sweep(0.4f, 110, 35).Decay(3) + Noise(0.4f).LowPass(900, 120).Decay(4))
        .Drive(2));

    public static readonly Template LaserBolt = new("LaserBolt", root =>
    {
        root.Add(new SpriteRenderer { Sprite = Art.Sprite("projectiles/laser-bolt"), SortingLayer = SortingLayer.Effects });
        Shot.AddTrail(root, Red, width: 0.1f, seconds: 0.05f);
    });

    /// <summary>On a limb that a wall of sound has hit.</summary>
    public static readonly Template Rattle = new("Rattle", root => root.Flash("ring", 0.6f, 0.25f, Pink, Yellow, Mint));

    /// <summary>
    /// Smash spawns this for one second, which outlasts the smoke's 0.7 and the stomp's 0.4.
    /// </summary>
    public static readonly Template Quake = new("Quake", root =>
    {
        root.ShockRing(1.6f, Cream);
        root.Burst("smoke-1", 10, Dust, Ash).Sized(0.5f, 0.9f).Towards(90, 170, new Vector2(1, 0.1f)).Flying(2, 6, drag: 5)
            .Living(0.4f, 0.7f).Spinning(90).Swelling();
        root.Bits("shard", 7, speed: 7, Soot, Smoke);
        root.Sounding(Stomp, Levels.Creature);
    });

    public static readonly Template SpellBurst = new("SpellBurst", root =>
    {
        root.ShockRing(1, Lilac);
        root.Billow("smoke-2", 6, 0.7f, Violet, Lilac).Sized(0.4f, 0.7f).Living(0.35f, 0.6f);
        root.Burst("star", 10, Mint, Lilac, Color.White).Sized(0.18f, 0.36f).Flying(3, 7, drag: 4).Living(0.4f, 0.7f).Spinning(300)
            .Shrinking();
        root.Flash("spark", 1.8f, 0.16f).Tilted(45);
        root.Sounding(Chime, Levels.Effect);
    });

    /// <summary>
    /// The explosion does the harm, within 0.45 units, and finds its look by name: SpellBurst is
    /// the effect it is told to show.
    /// </summary>
    public static readonly Template Spell = Fx.OneShot("Spell", 0.1f, root => root.Add(new Explosion
    {
        range = 0.45f,
        Dmg = 4,
        Power = 9,
        RangeBreak = 2,
        materialCanBreak = MeshMaterial.METAL,
        EffectCodename = SpellBurst.Name,
        hapticTypes = HapticKind.LightImpact,
    }));

    /// <summary>
    /// Must stay above Snowball, whose initialiser reads it at once; below, Impact would be null.
    /// </summary>
    private static readonly Template SnowPuff = new("SnowPuff", root =>
    {
        root.Billow("smoke-1", 5, 0.5f, Color.White, Frost).Sized(0.3f, 0.5f).Living(0.3f, 0.5f);
        root.Bits("snowflake", 7, speed: 5, Color.White, Ice);
        root.Sounding(Crunch, Levels.Creature);
    });

    public static readonly Template Snowball =
        new Shot("projectiles/snowball")
        { Radius = 0.14f, Gravity = 1, Life = 4, Trail = Frost, TrailWidth = 0.2f, TrailSeconds = 0.12f, Impact = SnowPuff }
            .ToTemplate("Snowball");

    public static void BoltFlash(SceneObject muzzle)
    {
        muzzle.Flash("ring", 0.7f, 0.18f, Red).Carried();
        muzzle.Flash("spark", 0.7f, 0.09f, Cream).Carried();
    }

    /// <summary>Three arcs that widen as they run out to the reach.</summary>
    public static ParticleEmitter SoundWaves(SceneObject mouth, float reach)
    {
        const float Seconds = 0.42f;
        // An arc covers 85% of the reach in its lifetime: for a reach of 5 that is 4.25 units at
        // about 10.1 a second.
        var speed = reach * 0.85f / Seconds;
        var waves = mouth.Burst("wave", 1, Pink, Yellow, Mint).Towards(0, 0).Flying(speed, speed).Sized(3, 3)
            .Living(Seconds, Seconds);
        // Replaces the single burst with four of one arc each. The last starts at 0.18 seconds and
        // is gone at 0.6.
        waves.Bursts = [new(1), new(1, 0.06f), new(1, 0.12f), new(1, 0.18f)];
        return waves.HeadFirst().Scaled(0.22f, 1).Fading().OnCue();
    }
}
