/*
 * Builds the clips for bombs and powers out of synthesised noise, sweeps, rings and notes. Layers
 * are joined with plus, and a factor after a layer sets only that layer's loudness unless brackets
 * enclose the sum. Bang is the shared recipe for explosions, used by Boom, Rumble and Collapse
 * with their own length, pitch and brightness. Clips meant to run on end with Looped, applied to
 * the finished mix.
 */
using static Flopkin.Platform.Audio.Synth;

namespace Flopkin.Content.Bombs;

/// <summary>The sounds of bombs and powers. Their effects play them, so none is in the table of named sounds.</summary>
internal static class BombSounds
{
    // A sharp, high pop and a fizz: a firecracker beside the big ones, and nothing like falling bricks.
    public static readonly SoundClip Pop = new("BlastSmall",
        (Noise(0.06f).HighPass(1500).Decay(8) + Sweep(0.12f, 420, 140).Decay(4)).Drive(2) * 0.8f
        + Noise(0.5f, seed: 2).BandPass(2800, 900, 2).Fade(0.02f).Decay(3) * 0.35f);
    /// <summary>
    /// Within Bang, the thump lasts 0.66 seconds and the grit runs from 0.13 to 1.01, so both end
    /// inside the 1.1 of the roar.
    /// </summary>
    public static readonly SoundClip Boom = new("Blast", Bang(1.1f, 130, 3800));
    /// <summary>
    /// The extra low noise swells for 0.2 seconds and dies away over 1.2. Its seed differs from
    /// those in Bang, so it is not the same noise again.
    /// </summary>
    public static readonly SoundClip Rumble = new("BlastHuge",
        Bang(1.9f, 95, 2600) + Noise(1.8f, seed: 5).LowPass(160, 60).Tremolo(9, 0.5f).Fade(0.2f, 1.2f) * 2);

    /// <summary>
    /// Both layers last exactly 1 second, so neither leaves a gap before the loop comes round.
    /// </summary>
    public static readonly SoundClip Hiss =
        new("FuseHiss", (Noise(1).BandPass(2800) * 0.3f + Crackle(1, 70).BandPass(2000)).LowPass(4500).Looped());
    public static readonly SoundClip Beep = new("FuseBeep", Tone(0.07f, 1480, Wave.Triangle).Fade(0.005f, 0.03f));
    public static readonly SoundClip Thrust =
        new("MissileThrust", (Noise(1).LowPass(1100) * 1.6f + Crackle(1, 90).LowPass(2500) * 0.4f).Looped());
    /// <summary>
    /// Two ticks back to back, the second at 0.55 of the loudness, fill an eighth of a second.
    /// </summary>
    public static readonly SoundClip Clockwork = new("Clockwork", Ring(0.0625f, 1250, 1900).Repeat(2, 0.0625f, 0.55f));
    /// <summary>
    /// The sweep starts and ends at 330, so the note is steady and only the waver moves it.
    /// </summary>
    public static readonly SoundClip Hover =
        new("SeekerHover", Sweep(1.1f, 330, 330, Wave.Triangle, waverRate: 9, waver: 0.08f).Looped());

    /// <summary>
    /// Serves both the fire and the plague, whose bottles break alike. The ring sounds three times,
    /// each half as loud as the last.
    /// </summary>
    public static readonly SoundClip Shatter = new("GlassShatter",
        Crackle(0.4f, 120).HighPass(3000).Decay(3) + Ring(0.25f, 2900, 4300, 5200).Repeat(3, 0.05f, 0.5f) * 0.4f);

    /// <summary>
    /// The crackle, at 1.7 seconds, outlasts the roar and covers most of the time that the flames
    /// are seen.
    /// </summary>
    public static readonly SoundClip Whoomp = new("FireWhoomp",
        Noise(1.5f).LowPass(1400, 220).Fade(0.07f).Decay(2) * 2 + Sweep(0.35f, 70, 120).Fade(0.04f).Decay(3) * 0.6f
        + Crackle(1.7f, 35).BandPass(2200).Decay(1) * 0.6f);

    // Soft ice: the hiss and the crackle are kept under 4 kHz, or the burst grates.
    public static readonly SoundClip Freeze = new("FrostBurst",
        Noise(0.5f).BandPass(1200, 3200).Decay(3) + Notes(0.06f, Wave.Sine, 3136, 2637, 2093, 1568, 1319) * 0.35f
        + Crackle(0.5f, 80).BandPass(2400, resonance: 1.5f).LowPass(4000).Decay(3).After(0.5f) * 0.6f);

    /// <summary>
    /// The two runs of blips are spaced 0.13 and 0.19 apart, so after the first they do not fall
    /// together. Both are over in about 1 second.
    /// </summary>
    public static readonly SoundClip Bubbles = new("PlagueBubbles",
        Sweep(0.09f, 180, 520).Decay(2).Repeat(8, 0.13f, 0.85f) * 0.7f
            + Sweep(0.07f, 300, 800).Decay(2).Repeat(6, 0.19f, 0.8f) * 0.4f
        + Noise(0.9f).BandPass(900, 300).Decay(2) * 0.8f);

    public static readonly SoundClip Pulse = new("Pulse",
        Sweep(0.7f, 1500, 70, Wave.Saw, waverRate: 28, waver: 0.2f).LowPass(2600, 400).Decay(2) * 0.7f
            + Sweep(0.4f, 110, 45).Decay(3) * 0.7f);

    public static readonly SoundClip Poof =
        new("Poof", Noise(0.3f).BandPass(1600, 400).Decay(3) + Sweep(0.18f, 700, 180).Decay(2) * 0.6f);

    /// <summary>
    /// The last of the 23 knocks starts at 22 x 0.083 = 1.83 and ends at about 1.9. The fade in is
    /// just as long, so the rattle grows louder right to its end.
    /// </summary>
    public static readonly SoundClip Rattle = new("BoxRattle", Ring(0.07f, 240, 530).Repeat(23, 0.083f).Fade(1.9f));

    public static readonly SoundClip Surprise = new("Surprise",
        Sweep(0.1f, 250, 900).Decay(2) * 0.7f + Notes(0.07f, Wave.Triangle, 659, 784, 988, 1319).After(0.06f) * 0.6f);

    /// <summary>
    /// Swells for 0.25 of its 0.4 seconds and stops almost at once, as the pitch reaches its top.
    /// </summary>
    public static readonly SoundClip Charge =
        new("PowerCharge", Sweep(0.4f, 220, 1100, Wave.Triangle, waverRate: 22, waver: 0.06f).Fade(0.25f, 0.03f));

    /// <summary>
    /// The rumble is raised by 2.5 before Drive, so it is distorted together with the crack and the
    /// buzz. The 0.9 then lowers the whole.
    /// </summary>
    public static readonly SoundClip Thunder = new("Thunder",
        (Crackle(0.25f, 600).HighPass(900).Decay(2) + Tone(0.22f, 110, Wave.Saw).Tremolo(45).Decay(2) * 0.4f
            + Noise(1.7f, seed: 3).LowPass(700, 70).Tremolo(7, 0.5f).Decay(2.5f) * 2.5f).Drive(1.5f) * 0.9f);

    /// <summary>
    /// Both layers last 5.5 seconds and climb in pitch or brightness, and the brackets put them
    /// under one fade.
    /// </summary>
    public static readonly SoundClip Void = new("BlackHoleHum",
        (Sweep(5.5f, 55, 150, Wave.Saw, waverRate: 5, waver: 0.08f).LowPass(300, 800) * 0.6f + Noise(5.5f).BandPass(200, 1500, 5))
            .Fade(0.5f, 0.2f));

    public static readonly SoundClip Collapse =
        new("BlackHoleCollapse", Bang(0.9f, 260, 2000) * 0.8f + Sweep(0.5f, 1800, 200).Decay(3) * 0.3f);

    /// <summary>
    /// Seed 2 gives the low layer noise of its own instead of a copy of the upper one. With these
    /// fades the gale is at full strength from 0.5 to 6.6 seconds.
    /// </summary>
    public static readonly SoundClip Gale = new("TornadoGale",
        (Noise(7.4f).BandPass(380, 620, 4).Tremolo(1.3f, 0.6f) * 2.2f + Noise(7.4f, seed: 2).LowPass(220) * 2).Fade(0.5f, 0.8f));

    /// <summary>
    /// Fades in over 1 second and out over 3, leaving full strength from 1 to 8 of its 11 seconds.
    /// </summary>
    public static readonly SoundClip Blizzard =
        new("Blizzard", (Noise(11).BandPass(900, 600, 6).Tremolo(0.35f, 0.7f) * 3).Fade(1, 3));

    /// <summary>
    /// The four rising notes come first, and the faint crackle carries on to 4.4 seconds.
    /// </summary>
    public static readonly SoundClip Sunrise = new("Sunrise",
        Notes(0.13f, Wave.Triangle, 392, 494, 587, 784) * 0.7f + Crackle(4.4f, 25).BandPass(1800).Fade(1, 1) * 0.5f);

    /// <summary>A crack, a thump that falls from the pitch, a roar that darkens, and falling grit.</summary>
    private static Recipe Bang(float seconds, float pitch, float brightness) =>
        (Noise(seconds).LowPass(brightness, 90).Decay(4) * 1.3f + Sweep(seconds * 0.6f, pitch, 30).Decay(4)).Drive(2.2f) * 0.85f
        + Crackle(seconds * 0.8f, 45).BandPass(1800, 700).Decay(2).After(seconds * 0.12f) * 0.35f;
}
