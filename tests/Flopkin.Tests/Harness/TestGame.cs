using Flopkin.Content;

namespace Flopkin.Tests.Harness;

/// <summary>The whole game, booted without a window.</summary>
public sealed partial class TestGame : TestEngine
{
    /// <param name="scene">Where to start, free of the popups that greet a player; null for the game's own beginning.</param>
    /// <param name="configure">Changes the seed, the store or the resources.</param>
    /// <param name="prepare">Runs inside the engine before the game starts: the place to fill the store or replace a service.</param>
    /// <param name="showFrameRate">As the option that shows the frames drawn a second.</param>
    public TestGame(
        string? scene = null, Func<EngineOptions, EngineOptions>? configure = null, Action? prepare = null, bool showFrameRate = false)
        : base(options => (configure ?? (same => same))(options with { Resources = FlopkinGame.CreateResources() }))
    {
        try
        {
            AddServices();
            prepare?.Invoke();
            FlopkinGame.Start(scene, showFrameRate);
            if (scene is not null)
                GreetingSweeper.Install();

            // The first frame asks for the scene, and the second starts what is in it.
            RunFrames(2);
        }
        catch
        {
            Dispose();
            throw;
        }
    }
}
