namespace Flopkin.Platform.Audio;

/// <summary>
/// The raw sounds that recipes start from. Times are seconds and pitches are hertz. A shot is
/// <c>Synth.Noise(0.3f).LowPass(5000, 400).Decay() + Synth.Sweep(0.15f, 180, 45).Decay() * 0.8f</c>.
/// </summary>
public static class Synth
{
    private const float Rate = SoundClip.SampleRate;

    // A crackle does not start from the numbers of the noise beside it.
    private const int CrackleSeeds = 1 << 20;

    /// <param name="seed">Tells apart two noises of one clip; clips never share one.</param>
    public static Recipe Noise(float seconds, int seed = 1) => Recipe.From(seconds, (samples, clipSeed) =>
    {
        var random = new Random(unchecked(clipSeed * 16_777_619 + seed));
        for (var i = 0; i < samples.Length; i++)
            samples[i] = random.NextSingle() * 2 - 1;
    });

    /// <summary>Tiny pops at random moments: fire, sparks, rain, debris.</summary>
    public static Recipe Crackle(float seconds, float popsPerSecond, int seed = 1) => Recipe.From(seconds, (samples, clipSeed) =>
    {
        const float PopFade = 0.99f;
        var random = new Random(unchecked(clipSeed * 16_777_619 + seed + CrackleSeeds));
        var level = 1f;
        for (var i = 0; i < samples.Length; i++)
        {
            level = random.NextSingle() < popsPerSecond / Rate ? random.NextSingle() : level * PopFade;
            samples[i] = (random.NextSingle() * 2 - 1) * level;
        }
    });

    public static Recipe Tone(float seconds, float pitch, Wave wave = Wave.Sine) => Sweep(seconds, pitch, pitch, wave);

    /// <summary>A tone that glides between two pitches, and may waver so many times a second by a share of its pitch.</summary>
    public static Recipe Sweep(float seconds, float from, float to, Wave wave = Wave.Sine, float waverRate = 0, float waver = 0) =>
        Recipe.From(seconds, (samples, _) =>
        {
            var phase = 0f;
            for (var i = 0; i < samples.Length; i++)
            {
                var pitch = Glide(from, to, (float)i / samples.Length) * (1 + waver * MathF.Sin(MathF.Tau * waverRate * i / Rate));
                samples[i] = Shape(wave, phase, pitch / Rate);
                phase = Maths.Wrap(phase + pitch / Rate, 1);
            }
        });

    /// <summary>Something struck: each further pitch is softer and dies sooner. Unrelated pitches sound like metal.</summary>
    public static Recipe Ring(float seconds, params float[] pitches) =>
        Layers(pitches.Select((pitch, i) => Tone(seconds, pitch).Decay(5 + 2 * i) * (1f / (i + 1))));

    /// <summary>A little tune: a plucked note every <paramref name="step"/> seconds, each ringing into the next.</summary>
    public static Recipe Notes(float step, Wave wave, params float[] pitches) =>
        Layers(pitches.Select((pitch, i) => Tone(step * 3, pitch, wave).Decay().After(step * i)));

    /// <summary>The ear hears ratios, so pitches are blended by ratio.</summary>
    internal static float Glide(float from, float to, float t) => from == to ? from : from * MathF.Pow(to / from, t);

    private static Recipe Layers(IEnumerable<Recipe> layers) => layers.Aggregate((a, b) => a + b);

    private static float Shape(Wave wave, float phase, float step) => wave switch
    {
        Wave.Sine => MathF.Sin(MathF.Tau * phase),
        Wave.Triangle => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1,
        Wave.Square => SoftSaw((phase + 0.5f) % 1, step) - SoftSaw(phase, step),
        _ => SoftSaw(phase, step),
    };

    // The jump is rounded over two samples; a bare one folds back as harsh, unrelated overtones.
    private static float SoftSaw(float phase, float step)
    {
        var saw = 2 * phase - 1;
        if (phase < step)
            return saw + MathF.Pow(1 - phase / step, 2);
        return phase > 1 - step ? saw - MathF.Pow(1 + (phase - 1) / step, 2) : saw;
    }
}
