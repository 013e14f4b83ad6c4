namespace Flopkin.Platform.Audio;

/// <summary>One sounding of a clip. The game's thread sets its knobs while the sound thread reads them.</summary>
public sealed class Voice(SoundClip clip, bool loops)
{
    private const float LowestPitch = 0.05f;
    private const float HighestPitch = 8;

    public SoundClip Clip => clip;

    public bool Loops => loops;

    public float Volume { get; set => field = float.IsFinite(value) ? Maths.Clamp01(value) : 0; } = 1;

    /// <summary>The speed of play: 2 is an octave up.</summary>
    public float Pitch { get; set => field = float.IsFinite(value) ? Math.Clamp(value, LowestPitch, HighestPitch) : 1; } = 1;

    public bool IsStopped { get; private set; }

    public void Stop() => IsStopped = true;
}
