namespace Flopkin.Benchmarks.Windowed;

/// <summary>From launching the built program until it has shown a frame: the very first time, and on a folder that it knows.</summary>
internal static class StartBenchmark
{
    private const int Tries = 5;
    private const int PollMilliseconds = 2;

    // What ./run.sh starts: the game's own build, compiled ahead of time, and not the copy beside the benchmarks. Every
    // project is built into artifacts/bin/<project>/<configuration>.
    private static string Program
    {
        get
        {
            var here = new DirectoryInfo(AppContext.BaseDirectory);
            return Path.Combine(here.FullName, "..", "..", "Flopkin.Desktop", here.Name, "Flopkin.Desktop.dll");
        }
    }

    public static void Run()
    {
        var starts = Enumerable.Range(0, Tries).Select(_ =>
        {
            using var folder = new ScratchFolder();
            return (First: Start(folder), Second: Start(folder));
        }).ToArray();

        Report.Figure("start.first_frame_ms", starts.Select(start => start.First).Median());
        Report.Figure("start.first_frame_again_ms", starts.Select(start => start.Second).Median());
        Report.Load("start");
    }

    private static double Start(ScratchFolder folder)
    {
        File.Delete(folder.LogPath);
        var watch = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [Program, .. folder.Options]);
        while (!folder.Log.Contains("The first frame is on the screen"))
        {
            if (game.WaitForExit(PollMilliseconds))
                throw new InvalidOperationException($"The game ended before its first frame.\n{folder.Log}");
        }

        watch.Stop();

        // Asked rather than killed, so that it leaves what speeds up its next start.
        Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]).WaitForExit();
        game.WaitForExit();
        return watch.Elapsed.TotalMilliseconds;
    }
}
