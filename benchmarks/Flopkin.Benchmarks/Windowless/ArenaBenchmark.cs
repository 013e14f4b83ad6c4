/*
 * Fights battles of a fixed size without a window and weighs the time of the physics against that
 * of everything else. Each instance stands for one size; its meter and tally gather over all its
 * fights, and Print reports their means. So Fight must have run before Print or the averages are
 * read. Run compares 100 figures with 200, and RunLarge looks at 300 alone.
 */
namespace Flopkin.Benchmarks.Windowless;

/// <summary>What the simulation of a large battle costs, and how that grows with its size.</summary>
internal sealed class ArenaBenchmark(int figures)
{
    private const int WarmUps = 2;
    private const int Battles = 4;
    private const int LargeBattles = 3;
    private const float SecondsToSettle = 1;

    private readonly FrameMeter meter = new();
    private readonly Tally tally = new();

    private double Total => meter.Frames.Average(frame => frame.Total);

    private double Physics => meter.Frames.Average(frame => frame.Physics);

    public static void Run()
    {
        // The seeds -2 and -1 differ from the measured ones, and the instances are dropped with
        // their figures, so warming up leaves no trace in the results.
        for (var seed = -WarmUps; seed < 0; seed++)
            new ArenaBenchmark(100).Fight(seed);

        // In turns, so that a busy spell of the machine falls on both.
        var (hundred, twoHundred) = (new ArenaBenchmark(100), new ArenaBenchmark(200));
        for (var seed = 1; seed <= Battles; seed++)
        {
            hundred.Fight(seed);
            twoHundred.Fight(seed);
        }

        hundred.Print();
        twoHundred.Print();
        // Physics is taken out, so this shows how the rest grows: 2 means in step with the number
        // of figures, 4 with its square.
        Report.Figure("arena.growth_200_over_100", (twoHundred.Total - twoHundred.Physics) / (hundred.Total - hundred.Physics));
        Report.Load("arena");
    }

    /// <summary>Whether the largest battle keeps up with real time, and by how much.</summary>
    public static void RunLarge()
    {
        new ArenaBenchmark(100).Fight(-1);
        var large = new ArenaBenchmark(300);
        for (var seed = 1; seed <= LargeBattles; seed++)
            large.Fight(seed);

        large.Print();
        Report.Load("arena300");
    }

    private void Fight(int seed)
    {
        // Clears away the last game's garbage now, so that collecting it is less likely to fall
        // into a measured frame.
        GC.Collect();
        using var game = FrameMeter.Boot(SceneNames.Arena, seed);
        var battle = new Battle(figures);
        // Settling runs on the game directly and not through the meter, so these frames are not
        // measured.
        game.RunSeconds(SecondsToSettle);
        tally.Watch(battle, () => meter.RunFrame(game));
    }

    private void Print()
    {
        var name = $"arena{figures}";
        tally.Print(name);
        Report.Figure($"{name}.physics_ms_per_frame", Physics);
        Report.Figure($"{name}.other_ms_per_frame", Total - Physics);
        Report.Figure($"{name}.sim_over_physics", Total / Physics);
        // Game time over computing time, both in milliseconds. 60 s of battle computed in 15 s
        // give 4; below 1 the simulation falls behind.
        Report.Figure($"{name}.realtime_factor", 1000 * tally.GameSeconds / (Total * meter.Frames.Count));
        Report.Figure($"{name}.alloc_bytes_per_frame", meter.Frames.Average(frame => frame.Bytes));
    }
}
