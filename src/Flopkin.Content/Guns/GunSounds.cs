using Flopkin.Content.Sounds;
using static Flopkin.Platform.Audio.Synth;

namespace Flopkin.Content.Guns;

/// <summary>The sounds of guns, beams and thrown things. A firearm's has its code name.</summary>
public static class GunSounds
{
    // Each firearm has its own crack, body, tail and mechanism. A pistol: a dry snap, a short pop and the slide's tick.
    public static readonly Sound Glock = new("Glock", Levels.Gun,
        (Noise(0.05f).HighPass(2200).Decay(8) + Sweep(0.08f, 520, 190).Decay(5) * 0.8f
            + Noise(0.14f, seed: 2).BandPass(1600, 700).Decay(5) * 0.3f).Drive(1.4f)
        + Ring(0.03f, 3300, 5100).After(0.035f) * 0.12f);

    // A heavy bark in the middle, a low slap that rolls away, and the bolt slamming home.
    public static readonly Sound AK47 = new("AK47", Levels.Gun,
        (Noise(0.07f).BandPass(2400, 1100, 1.2f).Decay(7) + Noise(0.28f, seed: 2).BandPass(650, 320, 1.5f).Decay(4) * 0.9f
            + Sweep(0.16f, 150, 50).Decay(4) * 0.9f).Drive(2.2f)
        + Noise(0.45f, seed: 3).LowPass(800, 180).Decay(3).After(0.04f) * 0.35f + Clack(1250).After(0.075f) * 0.25f);

    // Tight and bright, with a crisp short tail and the ring of its buffer spring.
    public static readonly Sound M4A1 = new("M4A1", Levels.Gun,
        (Noise(0.04f).HighPass(4000).Decay(10) + Sweep(0.06f, 300, 130).Decay(5) * 0.55f
            + Noise(0.2f, seed: 2).BandPass(2600, 1200, 2).Decay(5) * 0.4f).Drive(1.6f)
        + Ring(0.14f, 1900, 2750).After(0.012f) * 0.14f);

    // Short and soft, over the buzz of its motor: it fires too fast for a crack to stand out.
    public static readonly Sound Minigun = new("Minigun", Levels.Gun,
        Noise(0.05f).BandPass(1700, 800).Decay(6) * 0.8f + Sweep(0.05f, 210, 120).Decay(4) * 0.5f
        + (Tone(0.09f, 95, Wave.Saw) + Tone(0.09f, 1520, Wave.Square) * 0.15f).LowPass(2400).Fade(0.005f, 0.03f) * 0.35f);

    public static readonly Sound Remington870 = new("Remington870", Levels.HeavyGun,
        Report(0.45f, thump: 120, crack: 3200) + Clack(900).After(0.45f) * 0.6f + Clack(1500).After(0.6f) * 0.6f);

    public static readonly Sound M40S = new("M40S", Levels.HeavyGun,
        Report(0.32f, thump: 150, crack: 9000)
            + Noise(0.5f, seed: 3).BandPass(700, 250).Fade(0.02f).Decay(3).Repeat(2, 0.25f, 0.5f).After(0.12f) * 0.5f);

    public static readonly Sound Crossbow = new("Crossbow", Levels.Gun,
        Sweep(0.28f, 230, 150, Wave.Triangle, waverRate: 38, waver: 0.12f).Decay(5) + Clack(1100) * 0.6f);

    public static readonly Sound Launcher = new("GrenadeLauncher", Levels.HeavyGun,
        Sweep(0.2f, 110, 340).Decay(5) + Noise(0.22f).BandPass(420, 900, 5).Decay() * 0.9f);

    public static readonly Sound Flame = new("Flamethrower", Levels.Hum,
        Noise(0.3f).LowPass(900, 450).Fade(0.06f, 0.2f) * 1.6f + Crackle(0.3f, 25).BandPass(2000) * 0.3f);

    public static readonly Sound Grow = new("GrowRay", Levels.Gadget, Sweep(0.35f, 180, 760, Wave.Triangle, 22, 0.08f).Fade(0.02f, 0.15f));
    public static readonly Sound Shrink = new("ShrinkRay", Levels.Gadget, Sweep(0.35f, 1500, 380, Wave.Triangle, 28, 0.08f)
        .Fade(0.02f, 0.15f));
    public static readonly Sound Shuriken = new("Shuriken", Levels.Swish, Whoosh(0.22f, 3200).Tremolo(30, 0.7f)
        + Ring(0.2f, 2900, 4100) * 0.12f);
    public static readonly Sound Javelin = new("Javelin", Levels.Swish, Whoosh(0.35f, 1300));
    public static readonly Sound Brick = new("Brick", Levels.Swish, Whoosh(0.28f, 520));

    public static readonly SoundClip Thud = new("ShotThud", Sweep(0.06f, 460, 190).Decay(4)
        + Noise(0.04f).LowPass(1600).Decay() * 0.6f);
    public static readonly SoundClip Ricochet = new("Ricochet", Noise(0.07f).BandPass(1500).Decay()
        + Sweep(0.16f, 2600, 1300).Decay(4) * 0.15f);
    public static readonly SoundClip Kindle = new("Kindle", Whoosh(0.5f, 700) + Notes(0.05f, Wave.Triangle, 392, 587, 784) * 0.35f);

    public static readonly SoundClip LaserHum = Hum("LaserHum", 440, waverRate: 30);
    public static readonly SoundClip GazeHum = Hum("GazeHum", 290, waverRate: 50);
    public static readonly SoundClip GravityHum = Hum("GravityHum", 110, waverRate: 6);
    public static readonly SoundClip RayHum = Hum("RayHum", 620, waverRate: 12);
    public static readonly SoundClip FrostHiss = new("FrostHiss",
        (Noise(1.1f).BandPass(1900, resonance: 4) + Crackle(1.1f, 30).BandPass(3000, resonance: 12) * 0.6f).LowPass(4000).Looped());

    public static readonly Sound[] Named = [Glock, AK47, M4A1, Minigun, Remington870, M40S];

    /// <summary>A crack that darkens quickly, over a falling thump: the big guns'.</summary>
    private static Recipe Report(float seconds, float thump, float crack) =>
        (Noise(seconds).LowPass(crack, 350).Decay(6) + Sweep(seconds * 0.6f, thump, 45).Decay() * 0.9f).Drive(1.8f);

    private static Recipe Clack(float pitch) => Noise(0.05f).BandPass(pitch, resonance: 4).Decay() + Ring(0.05f, pitch) * 0.3f;

    private static Recipe Whoosh(float seconds, float pitch) =>
        Noise(seconds).BandPass(pitch * 1.4f, pitch * 0.6f).Fade(seconds * 0.3f, seconds * 0.6f) * 2;

    private static SoundClip Hum(string name, float pitch, float waverRate) => new(name,
        (Sweep(1.1f, pitch, pitch, Wave.Saw, waverRate, 0.06f).LowPass(pitch * 4) * 0.6f + Tone(1.1f, pitch / 2) * 0.4f).Looped());
}
