namespace Flopkin.Platform.Audio;

/// <summary>
/// Turns a loud stretch of the mix down gently and slowly, as a hand on the fader would, so that the limiter after it seldom
/// has to act. It listens to the mean power, so a single sharp peak hardly moves it.
/// </summary>
public sealed class Compressor
{
    private const float ThresholdDecibels = -14;
    private const float Ratio = 3;
    private const float Listening = 1f / (0.01f * SoundClip.SampleRate);
    private const float Attack = 1f / (0.02f * SoundClip.SampleRate);
    private const float Release = 1f / (0.3f * SoundClip.SampleRate);

    private float power;
    private float gainDecibels;

    /// <summary>How far it turns down now, in decibels (0 or less).</summary>
    public float GainDecibels => gainDecibels;

    public float Process(float sample)
    {
        power += (sample * sample - power) * Listening;
        var over = 10 * MathF.Log10(power + 1e-12f) - ThresholdDecibels;
        var wanted = over > 0 ? -over * (1 - 1 / Ratio) : 0;
        gainDecibels += (wanted - gainDecibels) * (wanted < gainDecibels ? Attack : Release);
        return sample * MathF.Pow(10, gainDecibels / 20);
    }
}
