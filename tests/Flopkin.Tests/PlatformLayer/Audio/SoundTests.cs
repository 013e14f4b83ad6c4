/*
 * Checks synthesised clips, filters and layering, then how the mixer treats pitch, crowding and
 * looping sources. Some tests render a sound directly, and the others play voices into the shared
 * mixer and read the result through Listen, which also moves the voices on in time. Expected
 * values follow from the tone's frequency, length and level.
 */
namespace Flopkin.Tests.PlatformLayer.Audio;

public sealed class SoundTests
{
    private static readonly SoundClip Hum = new("Hum", Synth.Tone(0.5f, 200).Looped());

    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(Wave.Sine, 1)]
    [InlineData(Wave.Triangle, 2)]
    [InlineData(Wave.Square, 0.5f)]
    [InlineData(Wave.Saw, 1)]
    public void Pitch_changes_how_fast_a_clip_plays_but_not_how_many_waves_it_has(Wave wave, float pitch)
    {
        mixer.Play(new Voice(new SoundClip("Tone", Synth.Tone(0.5f, 440, wave)), loops: false) { Pitch = pitch });

        var heard = Listen(2);

        // Each rise through zero is one wave, and 0.5 s at 440 Hz has 220 of them at any pitch.
        // One either way is allowed for the ends.
        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 }), 219, 221);
        // The limiter delays the sound by its look-ahead, which is taken off before the length is
        // compared. At pitch 2 the clip ends after 0.25 s, at 0.5 after 1 s.
        var end = (float)(Array.FindLastIndex(heard, sample => sample != 0) - Limiter.LookAhead) / SoundClip.SampleRate;
        Assert.Equal(0.5f / pitch, end, 0.001f);
    }

    [Theory]
    [InlineData(100, 1, 0)]
    [InlineData(10_000, 0, 1)]
    public void Filters_keep_their_side_of_the_pitch(float tone, float low, float high)
    {
        // With the edge at 1000 Hz, a tone of 100 Hz passes the low filter at full height and all
        // but vanishes in the high one. At 10,000 Hz it is the reverse.
        Assert.Equal(low, Synth.Tone(0.2f, tone).Fade(0.05f).LowPass(1000).Render().Max(), 0.03f);
        Assert.Equal(high, Synth.Tone(0.2f, tone).Fade(0.05f).HighPass(1000).Render().Max(), 0.03f);
    }

    [Fact]
    public void Layers_sound_at_their_own_times_and_levels()
    {
        var blip = Synth.Tone(0.1f, 500);

        // The blip sounds at 0 s, at 0.2 s with half its level and at 0.4 s with a quarter, so
        // cutting the sound into tenths of a second leaves silence in the second and fourth.
        var tenths = (blip.Repeat(2, 0.2f, 0.5f) + blip.After(0.4f) * 0.25f).Render().Chunk(SoundClip.SampleRate / 10);

        Assert.Equal([1, 0, 0.5f, 0, 0.25f], tenths.Select(tenth => MathF.Round(tenth.Max(), 2)));
    }

    [Fact]
    public void A_din_never_clips_and_never_pushes_out_a_loop()
    {
        mixer.Play(new Voice(Hum, loops: true));
        for (var i = 0; i < 3 * Mixer.MaxVoices; i++)
            mixer.Play(new Voice(new SoundClip("Bang", Synth.Noise(0.1f)), loops: false));

        Assert.InRange(Listen(2).Max(MathF.Abs), 0.5f, Limiter.Ceiling);
        // The bangs last 0.1 s and are long over, so what is heard now can only be the loop.
        Assert.InRange(Listen(0.1f).Max(), 0.05f, Limiter.Ceiling);
    }

    [Theory]
    [InlineData(1, Mixer.MaxVoicesOfOneClip)]
    [InlineData(100, Mixer.MaxVoices)]
    public void Voices_are_capped(int clipCount, int heardAtOnce)
    {
        // One shared clip meets the cap for a clip, and a hundred separate clips meet the cap for
        // the whole mixer.
        var clips = Enumerable.Range(0, clipCount).Select(_ => new SoundClip("Tone", Synth.Tone(5, 400))).ToArray();
        for (var i = 0; i < 100; i++)
        {
            mixer.Play(new Voice(clips[i % clipCount], loops: false) { Volume = 0.01f });
            Listen(0.02f);
        }

        // The tones last 5 s and the starts take 2 s in all, so no voice ends by itself and each
        // one above the cap must have been stolen.
        Assert.Equal(100 - heardAtOnce, mixer.Meter.Stolen);
    }

    [Fact]
    public void A_source_loops_without_a_click_and_ends_with_its_object()
    {
        // The engine plays into this test's mixer, so Listen hears the source.
        using var game = new TestEngine(options => options with { Sound = mixer });
        var source = new SceneObject("Engine").Add(new SoundSource { Clip = Hum, PlaysOnEnable = true, Volume = 0.2f });
        // At 200 Hz this is 200.2 waves, not a whole number, so a sudden change of volume would
        // show as a jump between samples.
        var loud = Listen(1.001f);
        source.Volume = 0.1f;
        var soft = Listen(1);
        source.Object.Destroy();
        game.RunFrames();
        float[] heard = [.. loud, .. soft, .. Listen(0.1f)];

        // Only the last samples of each stretch are compared, when the change of volume has
        // settled.
        Assert.Equal(0.5f, soft[^1000..].Max() / loud[^1000..].Max(), 0.01f);
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.03f);
        Assert.Equal(0, Listen(0.1f).Max());
    }

    private float[] Listen(float seconds)
    {
        var samples = new float[(int)(seconds * SoundClip.SampleRate)];
        mixer.Fill(samples);
        return samples;
    }
}
