/*
 * Turns samples into a small grid of loudness per time step and frequency band, so that two sounds
 * can be compared cell by cell. The constructor computes the grid once, and Distance then only
 * reads two finished grids, which keeps comparing all pairs of many sounds cheap. Spectrogram and
 * ShareAbove both rest on Spectrum, which cuts out one windowed slice and hands it to Fourier.
 */
using System.Numerics;

namespace Flopkin.Benchmarks.Sound;

/// <summary>
/// How far apart two sounds are to the ear, roughly: the mean difference in decibels between their spectrograms, each in
/// third-octave bands and 10.7 ms steps over its first second, and each measured from its own loudest cell down to 60 dB below
/// it. Only cells where either sound is above that floor count, so silence after a short sound does not make it alike.
/// </summary>
internal sealed class Likeness
{
    private const int Window = 1024;
    private const int Hop = 512;
    private const int Frames = SoundClip.SampleRate / Hop;
    private const float Floor = -60;
    private const float LowestBand = 50;
    /// <summary>
    /// With the lowest edge at 50 Hz, 26 third-octaves end at 50 * 2^(26/3), about 20,300 Hz.
    /// </summary>
    private const int Bands = 26;

    private readonly float[,] cells;

    public Likeness(float[] samples) => cells = Spectrogram(samples);

    public static float Distance(Likeness a, Likeness b)
    {
        var (sum, count) = (0.0, 0);
        for (var frame = 0; frame < Frames; frame++)
        {
            for (var band = 0; band < Bands; band++)
            {
                var (x, y) = (a.cells[frame, band], b.cells[frame, band]);
                // Both cells are already clamped to the floor, so this skips only cells where
                // neither sound is heard. A cell where one sound is at -60 and the other at -20
                // adds 40 dB.
                if (x <= Floor && y <= Floor)
                    continue;
                sum += MathF.Abs(x - y);
                count++;
            }
        }

        return count == 0 ? 0 : (float)(sum / count);
    }

    /// <summary>The share of a sound's energy above a pitch.</summary>
    public static float ShareAbove(float[] samples, float hertz)
    {
        var (above, all) = (0.0, 0.0);
        // Only whole windows count here, so a clip shorter than one window gives a share of 0. The
        // spectrogram pads with zeros instead.
        for (var start = 0; start + Window <= samples.Length; start += Hop)
        {
            var spectrum = Spectrum(samples, start);
            // Bin 0 is the constant offset and no pitch. The upper half of the bins mirrors the
            // lower for real samples, so it would only count the energy twice.
            for (var bin = 1; bin < Window / 2; bin++)
            {
                var power = spectrum[bin].Magnitude * spectrum[bin].Magnitude;
                all += power;
                if (bin * (double)SoundClip.SampleRate / Window > hertz)
                    above += power;
            }
        }

        return all > 0 ? (float)(above / all) : 0;
    }

    private static float[,] Spectrogram(float[] samples)
    {
        var cells = new float[Frames, Bands];
        var loudest = float.NegativeInfinity;
        for (var frame = 0; frame < Frames; frame++)
        {
            var spectrum = Spectrum(samples, frame * Hop);
            for (var band = 0; band < Bands; band++)
            {
                var (low, high) = (BandEdge(band), BandEdge(band + 1));
                // The tiny start value keeps the logarithm finite for an empty band: it comes out
                // at -120 dB.
                var power = 1e-12;
                // Rounding the first bin down gives each band at least one bin. At 48,000 samples
                // a second a bin is 46.9 Hz wide, so the two lowest bands, 50 to 63 and 63 to 79
                // Hz, both read bin 1.
                for (var bin = Math.Max(1, (int)(low * Window / SoundClip.SampleRate)); bin * (double)SoundClip.SampleRate / Window < high; bin++)
                    power += spectrum[bin].Magnitude * spectrum[bin].Magnitude;
                cells[frame, band] = 10 * MathF.Log10((float)power);
                loudest = MathF.Max(loudest, cells[frame, band]);
            }
        }

        // This needs a second pass because the loudest cell is known only after the first.
        // Afterwards that cell is 0 and the others lie between -60 and 0, so overall volume hardly
        // affects the distance.
        for (var frame = 0; frame < Frames; frame++)
        {
            for (var band = 0; band < Bands; band++)
                cells[frame, band] = MathF.Max(Floor, cells[frame, band] - loudest);
        }

        return cells;
    }

    private static float BandEdge(int band) => LowestBand * MathF.Pow(2, band / 3f);

    private static Complex[] Spectrum(float[] samples, int start)
    {
        var bins = new Complex[Window];
        for (var i = 0; i < Window; i++)
        {
            // The Hann window fades the slice to zero at its ends, since a hard cut would smear
            // energy over all bands.
            var hann = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / Window);
            bins[i] = start + i < samples.Length ? samples[start + i] * hann : 0;
        }

        Fourier(bins);
        return bins;
    }

    // In place, radix 2.
    private static void Fourier(Complex[] bins)
    {
        var n = bins.Length;
        // Puts the bins into bit-reversed order, with j counting upwards from its highest bit. For
        // 8 bins, 1 swaps with 4 and 3 with 6; the test i < j keeps a pair from being swapped
        // back. The length must be a power of two.
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (bins[i], bins[j]) = (bins[j], bins[i]);
        }

        // Joins neighbouring transforms of half the length into one of the full length, from pairs
        // up to the whole array. This works in place only because of the reordering above.
        for (var length = 2; length <= n; length <<= 1)
        {
            var step = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (var i = 0; i < n; i += length)
            {
                var turn = Complex.One;
                for (var k = 0; k < length / 2; k++)
                {
                    var (even, odd) = (bins[i + k], bins[i + k + length / 2] * turn);
                    (bins[i + k], bins[i + k + length / 2]) = (even + odd, even - odd);
                    turn *= step;
                }
            }
        }
    }
}
