/*
 * Compares each sound with each other one and describes each by itself. Run builds one Likeness
 * per clip, sorts all pairs by distance, and reads its figures and listings from that sorted
 * array. Figures go to standard output, the details to standard error, and the clips with a table
 * of their levels into the folder that Wav names.
 */
namespace Flopkin.Benchmarks.Sound;

/// <summary>How alike the game's sounds are, and what each is like; it leaves every sound as a file to listen to.</summary>
internal static class SoundsBenchmark
{
    private static readonly string[] Guns = ["Glock", "AK47", "M4A1", "Minigun", "Remington870", "M40S"];

    private static readonly string[] Watched = ["Snowball", "FrostBurst"];

    private static readonly (string, string)[] Apart =
        [("StabHit", "Glock"), ("StabHit", "SlashHit"), ("BlastSmall", "BrickBreak"), ("BlastSmall", "TankCannon")];

    private static double Decibels(float level) => 20 * Math.Log10(Math.Max(level, 1e-9f));

    public static void Run()
    {
        var clips = SoundShelf.All();
        var likeness = clips.Select(clip => new Likeness(clip.Samples)).ToArray();
        // Taking j above i gives each pair once and no clip with itself: 4 clips make 6 pairs. The
        // sort matters, since the code below takes the first element as the closest pair.
        var pairs = (from i in Enumerable.Range(0, clips.Length)
                     from j in Enumerable.Range(i + 1, clips.Length - i - 1)
                     select (A: clips[i].Name, B: clips[j].Name, Distance: Likeness.Distance(likeness[i], likeness[j])))
            .OrderBy(pair => pair.Distance).ToArray();
        // Filtering keeps the order, so the first gun pair is the closest one. At least two of the
        // guns must be among the clips, or the figures below throw.
        var gunPairs = pairs.Where(pair => Guns.Contains(pair.A) && Guns.Contains(pair.B)).ToArray();

        Report.Figure("sounds.count", clips.Length);
        Report.Figure("sounds.closest_pair", pairs[0].Distance);
        Report.Figure("sounds.closest_gun_pair", gunPairs[0].Distance);
        Report.Figure("sounds.mean_gun_pair", gunPairs.Average(pair => pair.Distance));
        // A gun pair can also be among the eight closest, and Distinct keeps it from being listed
        // twice.
        foreach (var (a, b, distance) in pairs.Take(8).Concat(gunPairs).Distinct())
            Console.Error.WriteLine($"  {distance,6:0.0} dB  {a} ~ {b}");

        foreach (var name in Watched)
        {
            // A watched name that no clip bears is passed over, whereas a missing name in Apart
            // makes Distance throw.
            if (clips.FirstOrDefault(clip => clip.Name == name) is { } clip)
                Console.Error.WriteLine($"  {name}: {100 * Likeness.ShareAbove(clip.Samples, 6000):0}% above 6 kHz");
        }

        foreach (var (a, b) in Apart)
            Console.Error.WriteLine($"  {Distance(a, b),6:0.0} dB  {a} ~ {b}");

        // This also creates the folder, so it must come before the table is written there.
        Wav.WriteAll(clips);
        File.WriteAllLines(Path.Combine(Wav.Folder, "stats.txt"), clips.Select(clip =>
            $"{clip.Name,-22} {clip.Seconds,5:0.00} s  peak {Decibels(clip.Samples.Max(MathF.Abs)),6:0.0} dB  "
            + $"loudness {Decibels(SoundClip.HeardLoudness(clip.Samples)),6:0.0} dB  "
            + $"above 6 kHz {100 * Likeness.ShareAbove(clip.Samples, 6000),3:0}%"));

        // Pairs are stored in the order of the sorted clips, so StabHit and Glock are found as
        // Glock and StabHit; both orders are tried.
        float Distance(string a, string b) => pairs.First(pair => (pair.A, pair.B) == (a, b) || (pair.A, pair.B) == (b, a)).Distance;
    }
}
