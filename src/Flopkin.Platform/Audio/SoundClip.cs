namespace Flopkin.Platform.Audio;

/// <summary>A named mono sound. Its samples are made when they are first needed, and runs may share it.</summary>
public sealed class SoundClip(string name, Recipe recipe)
{
    public const int SampleRate = 48_000;

    // Every clip is equally loud at its peak, so that a volume means the same for all.
    private const float Peak = 0.8f;
    private const int FadeInSamples = 24;
    private const int FadeOutSamples = 240;

    private readonly Lazy<float[]> samples = new(() => Master(recipe));

    public string Name => name;

    public float Seconds => recipe.Seconds;

    public float[] Samples => samples.Value;

    public override string ToString() => name;

    private static float[] Master(Recipe recipe)
    {
        var samples = recipe.Render();
        var loudest = samples.Max(MathF.Abs);
        var gain = loudest > 0 ? Peak / loudest : 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // A sound that starts or stops in mid-wave clicks.
            var edge = MathF.Min((float)i / FadeInSamples, (samples.Length - 1f - i) / FadeOutSamples);
            samples[i] *= recipe.IsLoop ? gain : gain * MathF.Min(edge, 1);
        }

        return samples;
    }
}
