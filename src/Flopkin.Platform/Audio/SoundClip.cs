namespace Flopkin.Platform.Audio;

/// <summary>A named mono sound. Its samples are made when they are first needed, and runs may share it.</summary>
public sealed class SoundClip(string name, Recipe recipe)
{
    public const int SampleRate = 48_000;

    /// <summary>
    /// Every clip is mastered to one loudness, so that a volume means the same for all: −20 dB in the mean power of its
    /// loudest tenth of a second, as heard (<see cref="Loudness"/>). A sharp click may not reach it without its peak passing
    /// <see cref="HighestPeak"/>, and stays quieter.
    /// </summary>
    public const float Loudness = 0.1f;

    public const float HighestPeak = 0.95f;

    private const int LoudnessWindow = SampleRate / 10;

    // The ear hears little below about 150 Hz, so a deep thump counts for less than its power.
    private const float HearingFloor = 150;
    private const int FadeInSamples = 24;
    private const int FadeOutSamples = 240;

    private readonly Lazy<float[]> samples = new(() => Master(name, recipe));

    public string Name => name;

    public float Seconds => recipe.Seconds;

    public float[] Samples => samples.Value;

    public override string ToString() => name;

    /// <summary>The same for a name in every run and on every machine, unlike a string's hash code.</summary>
    private static int Seed(string name)
    {
        var hash = 2_166_136_261;
        foreach (var letter in name)
            hash = unchecked((hash ^ letter) * 16_777_619);
        return unchecked((int)hash);
    }

    private static float[] Master(string name, Recipe recipe)
    {
        var samples = recipe.Render(Seed(name));
        var (peak, loudness) = (samples.Max(MathF.Abs), HeardLoudness(samples));
        var gain = peak > 0 ? MathF.Min(Loudness / loudness, HighestPeak / peak) : 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // A sound that starts or stops in mid-wave clicks.
            var edge = MathF.Min((float)i / FadeInSamples, (samples.Length - 1f - i) / FadeOutSamples);
            samples[i] *= recipe.IsLoop ? gain : gain * MathF.Min(edge, 1);
        }

        return samples;
    }

    /// <summary>
    /// The root of the mean power of the loudest stretch of <see cref="LoudnessWindow"/>, without the deep lows. A sound shorter
    /// than that counts as quieter, as the ear takes it.
    /// </summary>
    public static float HeardLoudness(float[] samples)
    {
        var keep = 1 / (1 + MathF.Tau * HearingFloor / SampleRate);
        float previous = 0, once = 0, twice = 0, previousOnce = 0;
        var powers = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            (once, previous) = (keep * (once + samples[i] - previous), samples[i]);
            (twice, previousOnce) = (keep * (twice + once - previousOnce), once);
            powers[i] = twice * twice;
        }

        var window = Math.Min(LoudnessWindow, samples.Length);
        double sum = 0, loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            sum += powers[i] - (i >= window ? powers[i - window] : 0);
            loudest = Math.Max(loudest, sum);
        }

        return MathF.Sqrt((float)(loudest / LoudnessWindow));
    }
}
