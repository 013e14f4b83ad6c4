/*
 * Simulates a battle with bombs and renders its sound in step with the game's clock, without a
 * sound device. Tap stands between game and mixer: it counts each voice by clip name and passes it
 * on. After each step the loop asks the mixer for just the samples that have fallen due and
 * appends them to one long recording. The figures come from that recording, the mixer's meter and
 * Tap's counts; then the recording is saved and SoundsBenchmark runs as part of the same group.
 */
namespace Flopkin.Benchmarks.Sound;

/// <summary>A fight of 20 figures with bombs going off among them, heard through the game's own mixer.</summary>
internal static class MixBenchmark
{
    private const int Figures = 20;
    private const float SecondsOfFighting = 60;
    private const float SecondsBetweenBombs = 2.5f;
    private const float SecondsToSettle = 1;

    // A peak held flat: so many samples in a row of one size, near full scale. A wave's own crest is never this flat.
    private const int FlatRun = 4;
    /// <summary>
    /// Relative to the level: at 0.9, two samples may differ by 0.000009 and still count as equal.
    /// </summary>
    private const float FlatTolerance = 1e-5f;
    private const float NearFullScale = 0.84f;

    public static void Run()
    {
        var (mixer, heard) = (new Mixer(), new List<float>());
        var played = new Dictionary<string, int>();
        using (var game = new TestGame(SceneNames.MapNormal, options => options with { Seed = 1, Sound = new Tap(mixer, played) }))
        {
            var battle = new Battle(Figures);
            game.RunSeconds(SecondsToSettle);
            heard.Clear();
            // The recording starts here, after the settling time, so that second is not in the
            // minutes that the figures are divided by.
            long filled = Samples(Time.UnscaledNow);
            battle.Start();
            // The first bomb is due at once, and one every 2.5 s after that makes about 24 in the
            // 60 s.
            var (end, nextBomb, bombs) = (Time.Now + SecondsOfFighting, Time.Now, 0);
            while (Time.Now < end)
            {
                if (Time.Now >= nextBomb)
                {
                    // Grenades and dynamite alternate. The count has already gone up when x is
                    // worked out, so the first bomb lands at (1 - 3) * 2.5 = -5, the second at
                    // -2.5, and the places repeat after seven bombs within -7.5 to 7.5.
                    var bomb = game.SpawnItem(bombs++ % 2 == 0 ? "Grenade" : "Dynamite", x: (bombs % 7 - 3) * 2.5f, y: 0.4f);
                    bomb.Require<Fuse>().Light();
                    nextBomb += SecondsBetweenBombs;
                }

                game.RunFrames();
                // The block is the difference between two running totals, so the fractions of a
                // sample lost in rounding do not add up over the minute.
                var due = Samples(Time.UnscaledNow);
                var block = new float[due - filled];
                mixer.Fill(block);
                heard.AddRange(block);
                filled = due;
            }
        }

        var minutes = heard.Count / (60.0 * SoundClip.SampleRate);
        Report.Figure("mix20.ducked_share", (double)mixer.Meter.DuckedSamples / mixer.Meter.Samples);
        Report.Figure("mix20.compressed_share", (double)mixer.Meter.CompressedSamples / mixer.Meter.Samples);
        Report.Figure("mix20.clipped_per_min", FlatTops(heard) / minutes);
        Report.Figure("mix20.hard_cuts_per_min", mixer.Meter.HardCuts / minutes);
        Report.Figure("mix20.stolen_per_min", mixer.Meter.Stolen / minutes);
        Report.Figure("mix20.merged_per_min", mixer.Meter.Merged / minutes);
        Report.Figure("mix20.coins_per_min", played.GetValueOrDefault("Coin") / minutes);
        Report.Figure("mix20.peak_db", Decibels(heard.Max(MathF.Abs)));
        Report.Figure("mix20.loudness_db", Decibels(MathF.Sqrt(heard.Average(sample => sample * sample))));
        // The most played clips go to standard error, apart from the figures on standard output.
        foreach (var (name, count) in played.OrderByDescending(pair => pair.Value).Take(12))
            Console.Error.WriteLine($"  {count / minutes,6:0} a minute  {name}");
        Directory.CreateDirectory(Wav.Folder);
        Wav.Write(Path.Combine(Wav.Folder, "mix20.wav"), [.. heard]);
        SoundsBenchmark.Run();
    }

    private static long Samples(double seconds) => (long)(seconds * SoundClip.SampleRate);

    /// <summary>
    /// The lower limit keeps silence finite, at -180 dB; a level of 0.5 gives about -6 dB.
    /// </summary>
    private static double Decibels(float level) => 20 * Math.Log10(Math.Max(level, 1e-9f));

    private static int FlatTops(List<float> heard)
    {
        var (tops, run) = (0, 1);
        for (var i = 1; i < heard.Count; i++)
        {
            var level = MathF.Abs(heard[i]);
            // Sizes are compared without their sign. A sample that is too quiet or differs from
            // the one before starts a new run of one.
            run = level > NearFullScale && MathF.Abs(level - MathF.Abs(heard[i - 1])) <= FlatTolerance * level ? run + 1 : 1;
            // Testing for equality counts a long plateau once, when it reaches its fourth sample;
            // a run of ten is still one top.
            if (run == FlatRun)
                tops++;
        }

        return tops;
    }

    /// <summary>Counts what is played on its way to the mixer.</summary>
    private sealed class Tap(Mixer mixer, Dictionary<string, int> played) : ISoundOutput
    {
        public void Play(Voice voice)
        {
            played[voice.Clip.Name] = played.GetValueOrDefault(voice.Clip.Name) + 1;
            mixer.Play(voice);
        }
    }
}
