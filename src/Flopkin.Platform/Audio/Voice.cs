namespace Flopkin.Platform.Audio;

/// <summary>One sounding of a clip. The game's thread sets its knobs while the sound thread reads them.</summary>
public sealed class Voice(SoundClip clip, bool loops)
{
    private const float LowestPitch = 0.05f;
    private const float HighestPitch = 8;

    // About ±5 % and ±1.5 dB: a shot fired ten times is ten shots, not one recording.
    private const float PitchSpreadOctaves = 0.07f;
    private const float LevelSpreadDecibels = 1.5f;

    public SoundClip Clip => clip;

    public bool Loops => loops;

    public float Volume { get; set => field = float.IsFinite(value) ? Maths.Clamp01(value) : 0; } = 1;

    /// <summary>The speed of play: 2 is an octave up.</summary>
    public float Pitch { get; set => field = float.IsFinite(value) ? Math.Clamp(value, LowestPitch, HighestPitch) : 1; } = 1;

    public bool IsStopped { get; private set; }

    public void Stop() => IsStopped = true;

    /// <summary>
    /// A sound played once, a little higher or lower and louder or softer each time. The numbers come from the run's seed, and
    /// are drawn whether or not anything is heard, so a run sounds the same each time.
    /// </summary>
    public static Voice OneShot(SoundClip clip, float volume, float pitch)
    {
        var random = Engine.Current.SoundRandom;
        var (pitchSpread, levelSpread) = (random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1);
        return new Voice(clip, loops: false)
        {
            Volume = volume * MathF.Pow(10, levelSpread * LevelSpreadDecibels / 20),
            Pitch = pitch * MathF.Pow(2, pitchSpread * PitchSpreadOctaves),
        };
    }
}
