using Flopkin.Platform.Rendering;

namespace Flopkin.Desktop;

/// <summary>
/// What the host runs: its content, and how to start it in a scene or from the beginning, with or without the frames-a-second
/// label.
/// </summary>
internal sealed record HostedGame(Func<ResourceStore> CreateResources, Action<string?, bool> Start)
{
    /// <summary>The picture on the window's title bar and the task bar.</summary>
    public Func<Texture>? Icon { get; init; }

    /// <summary>Readies what the game is first to use, on another thread, given its resources, while the window opens.</summary>
    public Action<ResourceStore>? Prepare { get; init; }

    /// <summary>Turns the loop until the game is over. Benchmarks turn it themselves.</summary>
    public Action<GameLoop> Play { get; init; } = loop => loop.Run();
}
