namespace Flopkin.Tests.Harness;

/// <summary>An empty, windowless, strict run on a manual clock. Each belongs to its test's thread, so tests must not await.</summary>
public partial class TestEngine : IDisposable
{
    public TestEngine(Func<EngineOptions, EngineOptions>? configure = null)
    {
        var options = new EngineOptions { Clock = Clock, Seed = 1, Logger = Log, IsStrict = true, Sound = Feedback, Haptics = Feedback };
        Engine = new Engine(configure?.Invoke(options) ?? options);
    }

    public Engine Engine { get; }

    public ManualClock Clock { get; } = new();

    public MemoryLog Log { get; } = new();

    public FeedbackLog Feedback { get; } = new();

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Now += TimeSpan.FromSeconds(1.0 / Time.TargetFrameRate);
            Engine.RunFrame();
        }
    }

    /// <summary>Runs for so many seconds on the player's watch, whatever the time scale.</summary>
    public void RunSeconds(float seconds) => RunUntil(() => false, seconds);

    /// <summary>Runs until the condition holds; false when the time ran out first.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        for (double left = seconds; left > 1e-5 && !condition(); left -= 1.0 / Time.TargetFrameRate)
            RunFrames();
        return condition();
    }

    public virtual void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }
}
