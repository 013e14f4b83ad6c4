/*
 * Plays the game at random over a set of seeds, up to three at a time, and reports each run that
 * throws with the seed that replays it. Each seed gets its own player, so the runs share just the
 * failure queue, the test output and the merged coverage. Faults are queued and asserted after the
 * loop, so one bad seed does not cut the others short. A second test plays one seed twice and
 * compares the fingerprints, on which replaying a failure depends.
 */
using System.Collections.Concurrent;

namespace Flopkin.Tests.Endurance;

public sealed class RandomPlayTests(ITestOutputHelper output)
{
    private const int SeedsForEveryEntry = 20;
    private const int Threads = 3;

    [Fact]
    public void A_random_player_meets_no_fault_and_always_finds_the_menu_again()
    {
        var seeds = Soak.Seeds ?? [1, 2];
        var coverage = new Coverage();
        ConcurrentQueue<string> failures = [];

        // Without buffering, a worker takes one seed at a time, so no seed waits in the chunk of a
        // worker that is busy with a long run.
        var oneByOne = Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = Threads }, seed =>
        {
            using var player = new RandomPlayer(seed);
            try
            {
                player.Play(seconds: Soak.Size(slice: 80, full: 600));
                output.WriteLine($"Seed {seed}: {player.Coverage.Used.Count} entries used, fingerprint {player.Fingerprint:x16}");
            }
            catch (Exception fault)
            {
                var picture = Path.Combine(AppContext.BaseDirectory, $"seed-{seed}.png");
                var failure = $"Seed {seed} failed. {Soak.Variable}={seed} plays it again, and {picture} shows how it ended.\n"
                    + $"{player.LastMoves}\n{fault}";
                failures.Enqueue(failure);
                output.WriteLine(failure);
                // A failing screenshot is swallowed here, for an exception would leave the loop
                // body and end the loop before the queued faults are asserted.
                _ = Record.Exception(() => player.Screenshot(picture));
            }

            lock (coverage)
                coverage.Add(player.Coverage);
        });

        output.WriteLine($"{coverage}");
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
        Assert.NotEmpty(coverage.Used);
        // A few seeds may leave entries unspawned by mere chance, so completeness is asked for
        // from 20 seeds on.
        if (seeds.Length >= SeedsForEveryEntry)
            Assert.Empty(coverage.UnusedEntries);
    }

    [Fact]
    public void The_same_seed_gives_the_same_run()
    {
        Assert.Equal(Play(), Play());

        static ulong Play()
        {
            using var player = new RandomPlayer(seed: 3);
            player.Play(seconds: Soak.Size(slice: 30, full: 180));
            return player.Fingerprint;
        }
    }
}
