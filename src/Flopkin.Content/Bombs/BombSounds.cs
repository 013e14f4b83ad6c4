using static Flopkin.Platform.Audio.Synth;

namespace Flopkin.Content.Bombs;

/// <summary>The sounds of bombs and powers. Their effects play them, so none is in the table of named sounds.</summary>
internal static class BombSounds
{
    public static readonly SoundClip Pop = new("BlastSmall", Bang(0.5f, 190, 5000));
    public static readonly SoundClip Boom = new("Blast", Bang(1.1f, 130, 3800));
    public static readonly SoundClip Rumble = new("BlastHuge",
        Bang(1.9f, 95, 2600) + Noise(1.8f, seed: 5).LowPass(160, 60).Tremolo(9, 0.5f).Fade(0.2f, 1.2f) * 2);

    /// <summary>A crack, a thump that falls from the pitch, a roar that darkens, and falling grit.</summary>
    private static Recipe Bang(float seconds, float pitch, float brightness) =>
        (Noise(seconds).LowPass(brightness, 90).Decay(4) * 1.3f + Sweep(seconds * 0.6f, pitch, 30).Decay(4)).Drive(2.2f) * 0.85f
        + Crackle(seconds * 0.8f, 45).BandPass(1800, 700).Decay(2).After(seconds * 0.12f) * 0.35f;
}
