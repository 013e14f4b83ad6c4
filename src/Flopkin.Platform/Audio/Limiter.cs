namespace Flopkin.Platform.Audio;

/// <summary>
/// Keeps every sample under the ceiling without flattening a peak: it hears each sample a little before it lets it out, and
/// lowers the gain smoothly over that time, so the gain has reached what a peak needs by the time the peak goes out.
/// </summary>
public sealed class Limiter
{
    public const float Ceiling = 0.89f;

    /// <summary>Samples of delay: 2.5 ms.</summary>
    public const int LookAhead = SoundClip.SampleRate / 400;

    private const float Release = 1f / (0.08f * SoundClip.SampleRate);

    // A hair under, so that rounding in the average can never carry a peak over.
    private const float Aim = Ceiling * 0.9995f;

    private const int Span = LookAhead + 1;

    private readonly float[] delayed = new float[Span];
    private readonly float[] needs = new float[Span];
    private readonly float[] held = new float[Span];

    // The times of ever higher needs within the window, lowest first: its front is the lowest need of the window.
    private readonly long[] lowest = new long[Span];
    private int lowestStart, lowestCount;
    private long time;
    private double heldSum = Span;
    private float hold = 1;

    public Limiter() => Array.Fill(held, 1);

    /// <summary>The gain of the last sample let out: 1, or less while it holds a peak down.</summary>
    public float Gain { get; private set; } = 1;

    public float Process(float sample)
    {
        var slot = (int)(time % Span);
        delayed[slot] = sample;
        var output = delayed[(slot + 1) % Span];
        needs[slot] = MathF.Abs(sample) > Aim ? Aim / MathF.Abs(sample) : 1;

        if (lowestCount > 0 && lowest[lowestStart] <= time - Span)
            (lowestStart, lowestCount) = ((lowestStart + 1) % Span, lowestCount - 1);
        while (lowestCount > 0 && needs[lowest[(lowestStart + lowestCount - 1) % Span] % Span] >= needs[slot])
            lowestCount--;
        lowest[(lowestStart + lowestCount++) % Span] = time;

        // Every held value is at most the need of any peak within the window before it, so their average is too.
        hold = MathF.Min(needs[lowest[lowestStart] % Span], hold + (1 - hold) * Release);
        heldSum += hold - held[slot];
        held[slot] = hold;
        time++;
        Gain = (float)(heldSum / Span);
        return output * Gain;
    }
}
