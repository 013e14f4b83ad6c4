/*
 * Plays voices into a mixer and examines the samples that come out, along with the mixer's own
 * counts of stolen, merged and cut voices. Listen pulls sound from the shared mixer, and time
 * passes for the voices only as samples are drawn, so the order of Play and Listen calls is the
 * timeline of a test. Shots goes through a whole engine instead, to see the variation given to
 * one-shots.
 */
namespace Flopkin.Tests.PlatformLayer.Audio;

public sealed class MixerTests
{
    // Low, so that its own wave moves little from one sample to the next and a cut stands out.
    private static readonly SoundClip Drone = new("Drone", Synth.Tone(3, 110));

    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_voice_that_gives_way_or_is_stopped_fades_out_and_none_ends_with_a_click(bool isStolen)
    {
        var voices = new List<Voice>();
        var heard = new List<float>();
        for (var i = 0; i < Mixer.MaxVoicesOfOneClip; i++)
        {
            voices.Add(new Voice(Drone, loops: false) { Volume = 0.2f });
            // The starts are spaced out because copies that start together would merge into one
            // voice.
            mixer.Play(voices[^1]);
            heard.AddRange(Listen(0.03f));
        }

        // The clip is at its cap here, so one more voice must push out an old one. The drone lasts
        // 3 s, so none has ended by itself.
        if (isStolen)
            mixer.Play(new Voice(Drone, loops: false) { Volume = 0.2f });
        else
            voices.ForEach(voice => voice.Stop());
        heard.AddRange(Listen(0.2f));

        // The drone itself moves by under 2 % of its height from one sample to the next; one voice of four cut off jumps by a
        // quarter of it.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.05f * heard.Max(MathF.Abs));
        // Stopped voices do not count as stolen, and neither way may cut a voice off hard.
        Assert.Equal((isStolen ? 1 : 0, 0L), (mixer.Meter.Stolen, mixer.Meter.HardCuts));
        if (!isStolen)
            Assert.Equal(0, Listen(0.01f).Max(MathF.Abs));
    }

    [Fact]
    public void The_limiter_never_lets_a_sample_past_its_ceiling_nor_holds_a_peak_flat()
    {
        var bang = new SoundClip("Bang", Synth.Noise(0.3f).LowPass(3000).Decay(2) + Synth.Sweep(0.3f, 120, 40).Decay(3));
        var heard = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            // The pitch steps from 0.8 to 1.1 and round again, so the bangs overlap without being
            // exact copies.
            mixer.Play(new Voice(bang, loops: false) { Pitch = 0.8f + i % 7 * 0.05f });
            heard.AddRange(Listen(0.016f));
        }

        heard.AddRange(Listen(0.5f));

        // The lower bound proves that the din was loud enough to put the limiter to work.
        Assert.InRange(heard.Max(MathF.Abs), 0.8f, Limiter.Ceiling);
        Assert.True(mixer.Meter.DuckedSamples > 0);
        // Three equal loud samples in a row would mean a peak cut flat rather than turned down.
        var flat = heard.Zip(heard.Skip(1), heard.Skip(2))
            .Count(three => MathF.Abs(three.First) > 0.8f && three.First == three.Second && three.Second == three.Third);
        Assert.Equal(0, flat);
    }

    [Fact]
    public void Copies_of_a_clip_that_start_together_are_one_voice_twice_the_power()
    {
        mixer.Play(new Voice(Drone, loops: false) { Volume = 0.05f });
        var once = Listen(0.2f).Max();
        var together = new Mixer();
        together.Play(new Voice(Drone, loops: false) { Volume = 0.05f });
        together.Play(new Voice(Drone, loops: false) { Volume = 0.05f });
        var twice = new float[(int)(0.2f * SoundClip.SampleRate)];
        together.Fill(twice);

        Assert.Equal(1, together.Meter.Merged);
        // Twice the power is √2 times the level, about 1.41, where plain adding of two equal waves
        // would give 2.
        Assert.Equal(MathF.Sqrt(2), twice.Max() / once, 0.02f);
    }

    [Fact]
    public void A_one_shot_varies_a_little_in_pitch_and_level_and_the_same_seed_varies_it_the_same()
    {
        var (first, second) = (Shots(), Shots());

        Assert.Equal(first, second);
        Assert.All(first, shot => Assert.InRange(shot.Pitch, 0.95f, 1.05f));
        Assert.All(first, shot => Assert.InRange(20 * MathF.Log10(shot.Volume / 0.5f), -1.5f, 1.5f));
        // The spreads must be wide enough to prove that there is variation. Within ±1.5 dB the
        // loudest can be at most about 1.41 times the quietest.
        Assert.True(first.Max(shot => shot.Pitch) - first.Min(shot => shot.Pitch) > 0.05f);
        Assert.True(first.Max(shot => shot.Volume) / first.Min(shot => shot.Volume) > 1.2f);
    }

    private static (float Pitch, float Volume)[] Shots()
    {
        // Each call makes a new engine with the same default seed, which is why two calls can be
        // compared shot by shot.
        using var game = new TestEngine();
        for (var i = 0; i < 40; i++)
            Speaker.Play(Drone, volume: 0.5f);
        return [.. game.Feedback.Voices.Select(voice => (voice.Pitch, voice.Volume))];
    }

    private float[] Listen(float seconds)
    {
        var samples = new float[(int)(seconds * SoundClip.SampleRate)];
        mixer.Fill(samples);
        return samples;
    }
}
