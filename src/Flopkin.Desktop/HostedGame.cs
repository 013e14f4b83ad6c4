namespace Flopkin.Desktop;

/// <summary>What the host runs: its content, and how to start it in a scene or from the beginning.</summary>
internal sealed record HostedGame(Func<ResourceStore> CreateResources, Action<string?> Start)
{
    /// <summary>Turns the loop until the game is over. Benchmarks turn it themselves.</summary>
    public Action<GameLoop> Play { get; init; } = loop => loop.Run();
}
