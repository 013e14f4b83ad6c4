/*
 * Synthesises the sounds of the vehicles from tones, noise, sweeps and crackles. Running noises
 * are plain clips of Loop seconds that end in Looped, so that they can go on without a break, and
 * whoever plays them sets the volume. Horns, guns and knocks are Sounds that carry a level of
 * their own. Pistons and Horn hold the recipes that several vehicles share with other numbers.
 */
using Flopkin.Content.Sounds;
using static Flopkin.Platform.Audio.Synth;

namespace Flopkin.Content.Vehicles;

/// <summary>Engines, horns and mounted guns. Their vehicles play them, so none is in the table of named sounds.</summary>
internal static class VehicleSounds
{
    /// <summary>
    /// Over the looped second, 80 Hz makes 80 whole waves and the tremolo 20 whole beats, so the
    /// end meets the start. New numbers should keep to that.
    /// </summary>
    public static readonly SoundClip Buggy = new("BuggyEngine", Pistons(80, 20, 700).Looped());
    public static readonly SoundClip Motorbike = new("MotorbikeEngine", Pistons(120, 30, 1200).Looped());
    public static readonly SoundClip Truck = new("TruckEngine", Pistons(60, 10, 450).Looped());
    /// <summary>
    /// The crackle is added after Pistons has done its filtering, so the low pass at 320 does not
    /// dull it.
    /// </summary>
    public static readonly SoundClip Tank = new("TankEngine",
        (Pistons(50, 10, 320) + Crackle(Loop, 26).BandPass(1300) * 0.9f).Looped());
    public static readonly SoundClip Launcher = new("LauncherEngine",
        (Pistons(100, 20, 380) + Tone(Loop, 420, Wave.Triangle) * 0.25f).Looped());

    public static readonly SoundClip Cart = new("CartWheels",
        (Noise(Loop).LowPass(260).Tremolo(10, 0.7f) * 2.5f + Crackle(Loop, 18).BandPass(750) * 1.5f).Looped());

    /// <summary>
    /// A sweep from 180 to 180 stays on its pitch and is used for its waver.
    /// </summary>
    public static readonly SoundClip Mech = new("MechServos",
        (Sweep(Loop, 180, 180, Wave.Saw, waverRate: 3, waver: 0.12f).LowPass(700) * 0.4f + Tone(Loop, 60) * 0.4f).Looped());

    /// <summary>
    /// The noise and the low tone share a tremolo of 13, so they beat together, while the faint 900
    /// Hz tone stays steady.
    /// </summary>
    public static readonly SoundClip Rotor = new("HelicopterRotor",
        (Noise(Loop).LowPass(520).Tremolo(13) * 3.5f + Tone(Loop, 70).Tremolo(13) * 0.5f + Tone(Loop, 900) * 0.02f).Looped());

    public static readonly SoundClip Saucer = new("SaucerHum",
        (Sweep(Loop, 440, 440, waverRate: 6, waver: 0.1f) * 0.35f + Tone(Loop, 110, Wave.Triangle).Tremolo(3, 0.5f) * 0.4f).Looped());

    public static readonly SoundClip Burner = new("BalloonBurner", (Noise(Loop).BandPass(600, resonance: 0.8f) * 1.1f).Looped());

    public static readonly Sound Beep = new("BuggyHorn", Levels.Gadget, Horn(0.13f, 440).Repeat(2, 0.18f));
    public static readonly Sound Toot = new("MotorbikeHorn", Levels.Gadget, Horn(0.25f, 620));
    public static readonly Sound Honk = new("TruckHorn", Levels.Gadget, Horn(0.7f, 185));
    public static readonly Sound Thud = new("BumperThud", Levels.Knock, Sweep(0.18f, 170, 60).Decay(3) + Noise(0.12f).LowPass(1400).Decay());
    /// <summary>
    /// MechLegs plays this when its phase passes a whole step, once the legs are more than half way
    /// into their stride.
    /// </summary>
    public static readonly Sound Stomp = new("MechStomp", Levels.Knock, Sweep(0.2f, 110, 42).Decay(3) + Ring(0.14f, 340, 810) * 0.25f);
    // Deeper and longer than any blast of a bomb, with the ring of its barrel and an echo off the hills.
    public static readonly Sound Cannon = new("TankCannon", Levels.HeavyGun,
        ((Noise(0.9f).LowPass(1600, 110).Decay(3) * 1.4f + Sweep(0.6f, 95, 30).Decay(2)).Drive(1.6f)
            + Ring(0.6f, 205, 327).Decay(2) * 0.12f).Repeat(2, 0.32f, 0.3f));
    public static readonly Sound Whoosh = new("SalvoWhoosh", Levels.Swish, Noise(0.35f).BandPass(900, 3200).Fade(0.02f).Decay(2) * 1.6f);

    public static readonly Sound Zap = new("MechZap", Levels.Gun,
        Sweep(0.28f, 1400, 160, Wave.Saw, waverRate: 55, waver: 0.3f).LowPass(3200).Decay(2) * 0.7f
            + Crackle(0.25f, 160).Decay(2) * 0.5f);

    public static readonly Sound Ignition = new("MissileIgnition", Levels.Engine,
        Noise(2.4f).LowPass(500, 1500).Fade(0.08f, 1.4f) * 2.2f + Crackle(2, 80).LowPass(2400).Decay(1) * 0.5f);

    /// <summary>
    /// The saucer's bomb takes the bare clip and names its level itself, so a new level here would
    /// not reach it.
    /// </summary>
    public static readonly Sound Drop = new("SaucerDrop", Levels.Gadget,
        Sweep(0.55f, 1500, 300, waverRate: 18, waver: 0.05f).Fade(0.02f, 0.2f));

    // A second and the overlap of its seam, so that pitches in whole tens of hertz meet themselves.
    private const float Loop = 1.1f;

    /// <summary>
    /// The order matters: the low pass softens tone and noise together, the tremolo cuts them into
    /// strokes, and the drive then works on the finished beats.
    /// </summary>
    private static Recipe Pistons(float pitch, float strokes, float brightness) =>
        (Tone(Loop, pitch, Wave.Saw) * 0.7f + Noise(Loop) * 0.5f).LowPass(brightness).Tremolo(strokes, 0.6f).Drive(1.5f);

    /// <summary>
    /// The second tone lies about a major third higher: 440 Hz sounds with 554.4 Hz. The low pass
    /// follows the pitch, at 1760 Hz for that horn, so that deep and high horns keep a like timbre.
    /// The short fades keep the ends from clicking.
    /// </summary>
    private static Recipe Horn(float seconds, float pitch) =>
        (Tone(seconds, pitch, Wave.Saw) + Tone(seconds, pitch * 1.26f, Wave.Saw)).LowPass(pitch * 4).Fade(0.015f, 0.04f) * 0.45f;
}
