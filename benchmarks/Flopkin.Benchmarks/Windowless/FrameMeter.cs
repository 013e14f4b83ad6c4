/*
 * Boots a game on a per-thread clock and turns each frame run into a FrameCost, so that separate
 * meters can hold idle and busy frames of the same game.
 */
namespace Flopkin.Benchmarks.Windowless;

/// <summary>Runs frames without a window, and keeps what each has cost.</summary>
internal sealed class FrameMeter
{
    public List<FrameCost> Frames { get; } = [];

    public static TestGame Boot(string scene, int seed) =>
        new(scene, options => options with { Seed = seed, Clock = new ThreadClock(options.Clock) });

    public void RunFrame(TestGame game)
    {
        var clock = game.Engine.Options.Clock;
        // These are running totals, so the frame's share is the difference between two readings.
        var (solver, bytes, start) = (PhysicsWorld.SolverTime, GC.GetAllocatedBytesForCurrentThread(), clock.GetTimestamp());
        game.RunFrames();
        Frames.Add(new FrameCost(
            clock.GetElapsedTime(start).TotalMilliseconds,
            (PhysicsWorld.SolverTime - solver).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes));
    }
}
