/*
 * Runs the real program in its window on a scratch folder and drives its loop from the benchmark.
 * Host starts the program with a Play callback, which builds the benchmark, fights one unmeasured
 * battle and then takes the measurements. Each battle begins with DrawUp, which clears the stage,
 * places the figures and lets them settle; Tally.Watch then starts the fight and calls back to
 * advance it. MeasureRate times whole battles, while MeasureDrawing times single pictures against
 * BareScene.
 */
using Flopkin.Content;
using Flopkin.Desktop;

namespace Flopkin.Benchmarks.Windowed;

/// <summary>Battles in the program's own window and loop, timed by the clock on the wall.</summary>
internal sealed class WindowBenchmark(GameLoop loop, int figures)
{
    private const int Battles = 3;
    private const float SecondsToSettle = 1;
    private const int PicturesPerComparison = 5;

    // Nothing may cover the battle or pause it.
    private const string QuietSettings =
        """{ "ConsentDebugGeography": "Other", "Ads": { "Interstitial": false, "AppOpen": false } }""";

    public static void RunSandbox() => Host(SceneNames.MapNormal, figures: 10, benchmark => benchmark.MeasureRate("sandbox10"));

    public static void RunArena() => Host(SceneNames.Arena, figures: 100, benchmark =>
    {
        benchmark.MeasureRate("arena100");
        benchmark.MeasureDrawing("arena100");
        // The peak covers the whole process, warm-up and drawing comparison included. Shifting by
        // 20 divides the bytes by 1,048,576.
        Report.Figure("arena100.peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
    });

    public static void RunLargeArena() => Host(SceneNames.Arena, figures: 300, benchmark => benchmark.MeasureRate("arena300"));

    private static void Host(string scene, int figures, Action<WindowBenchmark> measure)
    {
        using var folder = new ScratchFolder();
        // The settings must be in the folder before the program starts on it.
        File.WriteAllText(folder.PathOf("settings.json"), QuietSettings);
        var game = new HostedGame(FlopkinGame.CreateResources, FlopkinGame.Start)
        {
            Play = loop =>
            {
                var benchmark = new WindowBenchmark(loop, figures);
                benchmark.WarmUp();
                measure(benchmark);
            },
        };

        // The qualified name is needed because Program alone would mean the benchmarks' own entry
        // point.
        var status = Desktop.Program.Run([.. folder.Options, "--scene", scene], game);
        // A run with a logged error, or without the line about OpenGL, would give figures for
        // something else, so it fails. The log is read here, while the scratch folder still
        // exists.
        if (status != 0 || folder.Log.Contains("[Error]") || !folder.Log.Contains("Drawing with OpenGL"))
            throw new InvalidOperationException($"The run does not count.\n{folder.Log}");
    }

    private void WarmUp()
    {
        GreetingSweeper.Install();
        Settle();
        // This tally is thrown away: the battle only gets first-time costs, such as compiling, out
        // of the way.
        new Tally().Watch(DrawUp(), ShowNext);
    }

    private void MeasureRate(string scenario)
    {
        var (tally, watch, pictures, inView) = (new Tally(), new Stopwatch(), 0, 0);
        var waitedBefore = loop.Window.WaitedForScreen;
        for (var i = 0; i < Battles; i++)
        {
            var battle = DrawUp();
            // Read after DrawUp, so that pictures shown while clearing and settling do not count.
            // The stopwatch too runs only during the fight, adding up over the battles.
            var before = Viewport.DrawnFrames;
            watch.Start();
            tally.Watch(battle, ShowNext);
            watch.Stop();
            pictures += Viewport.DrawnFrames - before;
            // Counts figures whose position is inside the camera's view when the battle ends,
            // whether alive or not.
            inView += battle.Figures.Count(figure => Camera.Main.View.Contains(figure.PosMain));
        }

        tally.Print($"{scenario}.window");
        Report.Figure($"{scenario}.window.in_view_at_end", (double)inView / Battles);
        Report.Figure($"{scenario}.fps", pictures / watch.Elapsed.TotalSeconds);

        // A machine that cannot keep up slows the game down, and the rate of pictures alone would hide that.
        Report.Figure($"{scenario}.game_speed", tally.GameSeconds / watch.Elapsed.TotalSeconds);
        Report.Figure($"{scenario}.wait_share", (loop.Window.WaitedForScreen - waitedBefore) / watch.Elapsed);
        Report.Load($"{scenario}.window");
    }

    private void MeasureDrawing(string scenario)
    {
        using var bare = new BareScene();
        var samples = new List<(double Ours, double Bare, int Sprites, int Particles)>();
        // One advance shows five pictures at the loop's pace, then runs the engine for a thirtieth
        // of a second of frames without showing them, which is 2 at a target of 60, and then takes
        // one pair of timings.
        new Tally().Watch(DrawUp(), () =>
        {
            for (var i = 0; i < PicturesPerComparison; i++)
                ShowNext();

            // New frames first, so that our picture has its changed limbs to upload, as it has in play.
            for (var i = 0; i < Time.TargetFrameRate / 30; i++)
                Engine.Current.RunFrame();
            bare.Mirror(Camera.Main);
            // Both are timed on the same moment of the battle, since no frame runs between them.
            // Mirror has finished by then, so its search is not charged to the bare drawing.
            samples.Add((TimeOf(FrameRenderer.Current.Draw), TimeOf(bare.Draw), bare.SpriteCount, bare.ParticleCount));
        });

        var (ours, theirs) = (samples.Average(sample => sample.Ours), samples.Average(sample => sample.Bare));
        Report.Figure($"{scenario}.sprites", samples.Average(sample => sample.Sprites));
        Report.Figure($"{scenario}.particles", samples.Average(sample => sample.Particles));
        Report.Figure($"{scenario}.draw_ms", ours);
        Report.Figure($"{scenario}.bare_draw_ms", theirs);
        Report.Figure($"{scenario}.draw_over_bare", ours / theirs);
    }

    // Until the picture is on the screen: the drawing thread's share is drawing too.
    private double TimeOf(Action<SkiaSharp.SKCanvas> draw)
    {
        // A picture still on its way to the screen would otherwise be counted in this one's time.
        loop.Window.WaitUntilShown();
        var start = Stopwatch.GetTimestamp();
        loop.Window.Draw(draw);
        loop.Window.WaitUntilShown();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private Battle DrawUp()
    {
        // The arena has a battle mode that can set up a new battle; in other scenes the main
        // screen is emptied instead.
        if (ScreenBattleMode._Instance is { } arena)
            arena.NewBattle();
        else
            ScreenMain.Current!.ClearAllObj();
        // At least one frame passes between clearing the stage and placing the new figures.
        ShowNext();

        var battle = new Battle(figures);
        // The figures come to rest before the battle is handed over; it is the caller's Watch that
        // starts it.
        Settle();
        return battle;
    }

    private void Settle()
    {
        for (var end = Time.UnscaledNow + SecondsToSettle; Time.UnscaledNow < end;)
            loop.Turn();
    }

    private void ShowNext()
    {
        // A turn of the loop need not draw a picture, so this turns until the counter has moved.
        for (var before = Viewport.DrawnFrames; Viewport.DrawnFrames == before;)
            loop.Turn();
    }
}
