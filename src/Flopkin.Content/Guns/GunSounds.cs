using static Flopkin.Platform.Audio.Synth;

namespace Flopkin.Content.Guns;

/// <summary>The sounds of guns, beams and thrown things. A firearm's has its code name.</summary>
public static class GunSounds
{
    public static readonly Sound Glock = new("Glock", 0.42f, Report(0.18f, thump: 330, crack: 6500));
    public static readonly Sound AK47 = new("AK47", 0.45f, Report(0.26f, thump: 170, crack: 4200) + Clack(1300).After(0.06f) * 0.2f);
    public static readonly Sound M4A1 = new("M4A1", 0.38f, Report(0.16f, thump: 240, crack: 7500) + Ring(0.1f, 1900, 2750) * 0.1f);
    public static readonly Sound Minigun = new("Minigun", 0.28f, Report(0.09f, thump: 200, crack: 3600)
        + Tone(0.09f, 95, Wave.Saw) * 0.12f);

    public static readonly Sound Remington870 = new("Remington870", 0.6f,
        Report(0.45f, thump: 120, crack: 3200) + Clack(900).After(0.45f) * 0.6f + Clack(1500).After(0.6f) * 0.6f);

    public static readonly Sound M40S = new("M40S", 0.6f,
        Report(0.32f, thump: 150, crack: 9000)
            + Noise(0.5f, seed: 3).BandPass(700, 250).Decay(3).Repeat(2, 0.25f, 0.5f).After(0.12f) * 0.5f);

    public static readonly Sound Crossbow = new("Crossbow", 0.45f,
        Sweep(0.28f, 230, 150, Wave.Triangle, waverRate: 38, waver: 0.12f).Decay(5) + Clack(1100) * 0.6f);

    public static readonly Sound Launcher = new("GrenadeLauncher", 0.55f,
        Sweep(0.2f, 110, 340).Decay(5) + Noise(0.22f).BandPass(420, 900, 5).Decay() * 0.9f);

    public static readonly Sound Flame = new("Flamethrower", 0.2f,
        Noise(0.3f).LowPass(900, 450).Fade(0.06f, 0.2f) * 1.6f + Crackle(0.3f, 25).BandPass(2000) * 0.3f);

    public static readonly Sound Grow = new("GrowRay", 0.2f, Sweep(0.35f, 180, 760, Wave.Triangle, 22, 0.08f).Fade(0.02f, 0.15f));
    public static readonly Sound Shrink = new("ShrinkRay", 0.15f, Sweep(0.35f, 1500, 380, Wave.Triangle, 28, 0.08f)
        .Fade(0.02f, 0.15f));
    public static readonly Sound Shuriken = new("Shuriken", 0.3f, Whoosh(0.22f, 3200).Tremolo(30, 0.7f)
        + Ring(0.2f, 2900, 4100) * 0.12f);
    public static readonly Sound Javelin = new("Javelin", 0.28f, Whoosh(0.35f, 1300));
    public static readonly Sound Brick = new("Brick", 0.33f, Whoosh(0.28f, 520));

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

    /// <summary>A crack that darkens quickly, over a falling thump.</summary>
    private static Recipe Report(float seconds, float thump, float crack) =>
        (Noise(seconds).LowPass(crack, 350).Decay(6) + Sweep(seconds * 0.6f, thump, 45).Decay() * 0.9f).Drive(1.8f);

    private static Recipe Clack(float pitch) => Noise(0.05f).BandPass(pitch, resonance: 4).Decay() + Ring(0.05f, pitch) * 0.3f;

    private static Recipe Whoosh(float seconds, float pitch) =>
        Noise(seconds).BandPass(pitch * 1.4f, pitch * 0.6f).Fade(seconds * 0.3f, seconds * 0.6f) * 2;

    private static SoundClip Hum(string name, float pitch, float waverRate) => new(name,
        (Sweep(1.1f, pitch, pitch, Wave.Saw, waverRate, 0.06f).LowPass(pitch * 4) * 0.6f + Tone(1.1f, pitch / 2) * 0.4f).Looped());
}
