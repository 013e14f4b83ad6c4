/*
 * Sets figures on fire among bombs, without a window, and looks at the spread of frame times
 * instead of their mean alone. Burn plays one fire in a game of its own and returns its frames,
 * and Run pools the frames of the measured fires before taking percentiles. One slow frame in any
 * fire therefore shows in the worst figure.
 */
namespace Flopkin.Benchmarks.Windowless;

/// <summary>How uneven frames are while figures burn and bombs go off.</summary>
internal static class BurnBenchmark
{
    private const int Figures = 30;
    private const int Bombs = 20;
    private const int WarmUps = 2;
    private const int Fires = 5;
    private const float SecondsToSettle = 1;

    public static void Run()
    {
        // Seeds 1 to 7 are played in order and the first two results cut off, which leaves seeds 3
        // to 7.
        var fires = Enumerable.Range(1, WarmUps + Fires).Select(Burn).ToArray()[WarmUps..];
        // Frames in which no physics ran are left out, since such cheap frames would lower the
        // median and make the ratio look worse.
        var steps = fires.SelectMany(fire => fire.Frames).Where(frame => frame.Physics > 0).Select(frame => frame.Total).ToArray();
        Report.Figure("burn30.burning_mean", fires.Average(fire => fire.Burning));
        Report.Figure("burn30.bombs_gone_off", fires.Average(fire => fire.BombsGoneOff));
        Report.Figure("burn30.median_ms", steps.Median());
        Report.Figure("burn30.p99_ms", steps.Percentile(99));
        Report.Figure("burn30.worst_ms", steps.Max());
        Report.Figure("burn30.p99_over_median", steps.Percentile(99) / steps.Median());
        Report.Load("burn30");
    }

    private static (List<FrameCost> Frames, double Burning, int BombsGoneOff) Burn(int seed)
    {
        GC.Collect();
        using var game = FrameMeter.Boot(SceneNames.MapNormal, seed);
        var (inferno, meter, burning) = (new Inferno(game, Figures, Bombs), new FrameMeter(), 0.0);
        game.RunSeconds(SecondsToSettle);
        inferno.Start();
        // The number burning is read after each frame, and the sum is divided below by the number
        // of frames, which gives a mean over the fire.
        for (var end = Time.Now + Inferno.Seconds; Time.Now < end; burning += inferno.Burning)
            meter.RunFrame(game);
        return (meter.Frames, burning / meter.Frames.Count, inferno.BombsGoneOff);
    }
}
