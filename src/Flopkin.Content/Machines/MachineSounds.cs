/*
 * Describes the machines' sounds as recipes of noise, tones, sweeps and rings, where a plus mixes
 * layers and After delays one. Those made as Sound carry their own level and are played directly,
 * for instance when a switch turns. Those made as SoundClip have no level: the SoundSource that
 * plays them sets it, as MachineParts.Hums does for the running noises.
 */
using Flopkin.Content.Sounds;
using static Flopkin.Platform.Audio.Synth;

namespace Flopkin.Content.Machines;

internal static class MachineSounds
{
    /// <summary>
    /// Seconds, so 120 beats a minute. The disco ball's lights throb twice a second to match, and
    /// would drift from the music if this alone were changed.
    /// </summary>
    private const float Beat = 0.5f;

    /// <summary>
    /// The pitch rises an octave for on, and falls for off, so the two can be told apart by ear.
    /// MachineParts binds both to every switch.
    /// </summary>
    public static readonly Sound SwitchOn = new("MachineOn", Levels.Gadget,
        Click + Sweep(0.14f, 330, 660, Wave.Triangle).Decay(3).After(0.02f));

    public static readonly Sound SwitchOff = new("MachineOff", Levels.Gadget,
        Click + Sweep(0.18f, 520, 200, Wave.Triangle).Decay(3).After(0.02f));

    public static readonly Sound Clank = new("MachineClank", Levels.Gadget, Ring(0.4f, 240, 610, 1040, 1710).Decay(3) + Click);

    public static readonly Sound Boing = new("SpringBoing", Levels.Gadget,
        Sweep(0.5f, 110, 330, Wave.Triangle, waverRate: 22, waver: 0.2f).Decay(3) + Sweep(0.08f, 140, 60).Decay());

    public static readonly Sound Hop = new("PogoHop", Levels.Gadget,
        Sweep(0.24f, 240, 620, waverRate: 34, waver: 0.12f).Decay(3) + Click * 0.5f);

    public static readonly Sound DoorOpens = new("DoorOpens", Levels.Gadget, Noise(0.28f).BandPass(500, 2400).Fade(0.04f, 0.18f));

    /// <summary>
    /// The thud starts at 0.17 seconds, just before the 0.18 seconds of sliding noise end, and
    /// close to the 0.2 that the Shutter takes to bring the leaf down.
    /// </summary>
    public static readonly Sound DoorShuts = new("DoorShuts", Levels.Gadget,
        Noise(0.18f).BandPass(2000, 500).Fade(0.04f, 0.05f) * 0.6f + Ring(0.25f, 90, 210, 480).After(0.17f));

    /// <summary>
    /// Not looped, as it sounds once for each bolt.
    /// </summary>
    public static readonly SoundClip Zap = new("CoilZap",
        (Sweep(0.3f, 900, 120, Wave.Saw, waverRate: 55, waver: 0.4f).LowPass(3500) + Crackle(0.3f, 400).BandPass(3200)).Decay(2));

    /// <summary>
    /// The tone fits the length in whole cycles: 100 a second for 1.1 seconds makes 110.
    /// </summary>
    public static readonly SoundClip Buzz = new("CoilBuzz",
        (Tone(1.1f, 100, Wave.Saw).LowPass(900) + Crackle(1.1f, 25).BandPass(3000) * 0.7f).Looped());

    public static readonly SoundClip Field = new("MagnetField", (Tone(1.1f, 80) + Tone(1.1f, 160) * 0.6f).Tremolo(3, 0.6f).Looped());

    public static readonly SoundClip Roar = new("RocketRoar",
        (Noise(1.3f).LowPass(650) + Crackle(1.3f, 90).LowPass(1800) * 0.4f).Drive(2).Looped());

    public static readonly SoundClip Wind = new("FanWind",
        (Noise(1.1f, seed: 4).BandPass(700, resonance: 0.8f).Tremolo(12, 0.35f) + Tone(1.1f, 120) * 0.08f).Looped());

    public static readonly SoundClip Whirr = new("GrabberWhirr",
        (Tone(1.1f, 190, Wave.Triangle) * 0.5f + Noise(1.1f, seed: 5).BandPass(1100)).Tremolo(24, 0.8f).Looped());

    public static readonly SoundClip Tube = new("TubeHum", (Tone(1.1f, 120) + Tone(1.1f, 360, Wave.Triangle) * 0.3f).Looped());

    public static readonly SoundClip Wick = new("LanternWick",
        (Crackle(2.1f, 9).BandPass(1500) + Noise(2.1f).LowPass(260) * 0.4f).Looped());

    /// <summary>One bar: a drum on the beat, a hiss off it, and a bass that leaps octaves.</summary>
    public static readonly SoundClip Disco = new("DiscoBar",
        Sweep(Beat, 130, 30).Decay(12).Repeat(4, Beat) + Noise(0.08f).HighPass(6000).Decay().Repeat(4, Beat).After(Beat / 2) * 0.25f
        + Bass(110) + Bass(131).After(Beat) + Bass(147).After(2 * Beat) + Bass(165).After(3 * Beat));

    /// <summary>
    /// A property, not a field: static fields are set in written order, so a field down here would
    /// still be null when the sounds above are built.
    /// </summary>
    private static Recipe Click => Noise(0.02f).BandPass(2400).Decay();

    /// <summary>
    /// The second note, an octave up, starts at 0.25 seconds, after the first has ended at 0.22.
    /// With the last bass placed at 1.5, the bar's final note ends at 1.97, inside its four beats.
    /// </summary>
    private static Recipe Bass(float pitch) =>
        (Tone(0.22f, pitch, Wave.Saw).Decay(2) + Tone(0.22f, 2 * pitch, Wave.Saw).Decay(2).After(Beat / 2)).LowPass(900) * 0.5f;
}
