/*
 * Looks up the single command-line argument in a table of benchmark groups and runs the method
 * found there. A run covers one group and exits with 0 when the method returns. An exception
 * inside a group is not caught here, so it ends the process.
 */
using Flopkin.Benchmarks.Sound;
using Flopkin.Benchmarks.Windowed;
using Flopkin.Benchmarks.Windowless;

namespace Flopkin.Benchmarks;

/// <summary>Runs one group of benchmarks. Each has a process to itself, so that none inherits another's memory.</summary>
internal static class Program
{
    private const int UsageExitCode = 2;

    private static readonly Dictionary<string, Action> Groups = new()
    {
        ["arena"] = ArenaBenchmark.Run,
        ["arena300"] = ArenaBenchmark.RunLarge,
        ["burn"] = BurnBenchmark.Run,
        ["import"] = ImportBenchmark.Run,
        ["start"] = StartBenchmark.Run,
        ["sandbox-window"] = WindowBenchmark.RunSandbox,
        ["arena-window"] = WindowBenchmark.RunArena,
        ["arena300-window"] = WindowBenchmark.RunLargeArena,
        ["mix"] = MixBenchmark.Run,
    };

    [STAThread]
    private static int Main(string[] args)
    {
        // The pattern demands exactly one argument, and the lookup is case-sensitive: no argument,
        // two arguments or "Arena" all print the list of names.
        if (args is not [var name] || !Groups.TryGetValue(name, out var run))
        {
            Console.Error.WriteLine($"Name one of: {string.Join(", ", Groups.Keys)}");
            return UsageExitCode;
        }

        run();
        return 0;
    }
}
