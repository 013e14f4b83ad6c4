namespace Flopkin.Platform.Audio;

/// <summary>How to make a sound: one of <see cref="Synth"/>'s, shaped step by step. <c>+</c> layers and <c>*</c> scales.</summary>
public sealed class Recipe
{
    private const float Rate = SoundClip.SampleRate;
    private const float FlatResonance = 0.707f;

    private readonly int length;
    private readonly Action<float[], int> fill;

    private Recipe(int length, Action<float[], int> fill) => (this.length, this.fill) = (Math.Max(length, 1), fill);

    public float Seconds => length / Rate;

    internal bool IsLoop { get; private init; }

    public static Recipe operator +(Recipe a, Recipe b) => new(Math.Max(a.length, b.length), (samples, seed) =>
    {
        AddInto(samples, a.Render(seed), 0, 1);
        AddInto(samples, b.Render(seed), 0, 1);
    });

    public static Recipe operator *(Recipe recipe, float gain) => recipe.Shaped(_ => gain);

    /// <summary>Dies away to nothing by its end; the sharper, the sooner.</summary>
    public Recipe Decay(float sharpness = 5) => Shaped(time => MathF.Exp(-sharpness * time / Seconds) * (1 - time / Seconds));

    /// <summary>Swells over the first seconds and fades over the last.</summary>
    public Recipe Fade(float attack, float release = 0) => Shaped(time =>
        (time < attack ? time / attack : 1) * (Seconds - time < release ? (Seconds - time) / release : 1));

    /// <summary>Throbs so many times a second: motors, rotors, buzzing.</summary>
    public Recipe Tremolo(float rate, float depth = 1) => Shaped(time => 1 - depth * (1 - MathF.Cos(MathF.Tau * rate * time)) / 2);

    /// <summary>Keeps what is below the pitch, which may glide to a second one.</summary>
    public Recipe LowPass(float from, float? to = null, float resonance = FlatResonance) =>
        Filtered(from, to ?? from, resonance, Vector3.UnitX);

    public Recipe BandPass(float from, float? to = null, float resonance = 2) => Filtered(from, to ?? from, resonance, Vector3.UnitY);

    public Recipe HighPass(float from, float? to = null) => Filtered(from, to ?? from, FlatResonance, Vector3.UnitZ);

    /// <summary>Squashes the peaks, which makes a sound fat and rough.</summary>
    public Recipe Drive(float amount) => Changed(samples =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i] * amount);
    });

    /// <summary>Starts late.</summary>
    public Recipe After(float seconds) =>
        new(Count(seconds) + length, (samples, seed) => AddInto(samples, Render(seed), Count(seconds), 1));

    /// <summary>Sounds so many times in all, each time scaled by the falloff: a burst, or an echo.</summary>
    public Recipe Repeat(int times, float interval, float falloff = 1) => new(Count(interval) * (times - 1) + length, (samples, seed) =>
    {
        var once = Render(seed);
        for (var i = 0; i < times; i++)
            AddInto(samples, once, Count(interval) * i, MathF.Pow(falloff, i));
    });

    /// <summary>As the last step: blends the end into the start, so that the sound repeats without a seam.</summary>
    public Recipe Looped(float overlapSeconds = 0.1f)
    {
        var overlap = Math.Min(Count(overlapSeconds), length / 2);
        return new Recipe(length - overlap, Blend) { IsLoop = true };

        void Blend(float[] samples, int seed)
        {
            var whole = Render(seed);
            for (var i = 0; i < samples.Length; i++)
                samples[i] = i < overlap ? float.Lerp(whole[samples.Length + i], whole[i], (float)i / overlap) : whole[i];
        }
    }

    internal static Recipe From(float seconds, Action<float[], int> fill) => new(Count(seconds), fill);

    /// <param name="seed">The clip's own, from which its noises start: no two clips share a noise.</param>
    internal float[] Render(int seed = 0)
    {
        var samples = new float[length];
        fill(samples, seed);
        return samples;
    }

    private static int Count(float seconds) => Maths.RoundToInt(seconds * Rate);

    private static void AddInto(float[] target, float[] source, int offset, float gain)
    {
        for (var i = 0; i < source.Length; i++)
            target[offset + i] += source[i] * gain;
    }

    private Recipe Changed(Action<float[]> change) => new(length, (samples, seed) =>
    {
        fill(samples, seed);
        change(samples);
    });

    private Recipe Shaped(Func<float, float> gainAtTime) => Changed(samples =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gainAtTime(i / Rate);
    });

    // A trapezoidal state-variable filter, which stays stable while its pitch glides. The blend is of low, band and high.
    private Recipe Filtered(float from, float to, float resonance, Vector3 blend) => Changed(samples =>
    {
        var damping = 1 / resonance;
        float bandState = 0, lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var pitch = MathF.Min(Synth.Glide(from, to, (float)i / samples.Length), 0.45f * Rate);
            var gain = MathF.Tan(MathF.PI * pitch / Rate);
            var high = (samples[i] - (damping + gain) * bandState - lowState) / (1 + gain * (damping + gain));
            var band = gain * high + bandState;
            var low = gain * band + lowState;
            (bandState, lowState) = (band + gain * high, low + gain * band);
            samples[i] = Vector3.Dot(blend, new Vector3(low, band, high));
        }
    });
}
