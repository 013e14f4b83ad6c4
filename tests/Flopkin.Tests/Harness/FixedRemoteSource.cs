namespace Flopkin.Tests.Harness;

/// <summary>A remote configuration of one entry. Without a value, fetching fails.</summary>
public sealed class FixedRemoteSource(string key, string? value) : IRemoteSource
{
    public Task<IReadOnlyDictionary<string, string>> Fetch() => value is null
        ? Task.FromException<IReadOnlyDictionary<string, string>>(new IOException())
        : Task.FromResult<IReadOnlyDictionary<string, string>>(new Dictionary<string, string> { [key] = value });
}
