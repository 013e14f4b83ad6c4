namespace Flopkin.Platform.Storage;

/// <summary>Keeps the store for as long as it lives itself: hand it to a second run to restart the game.</summary>
public sealed class MemoryStoreBackend : IStoreBackend
{
    public Dictionary<string, object> Values { get; } = [];

    public Dictionary<string, object> Load() => new(Values);

    public void Commit(IReadOnlyDictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null)
                Values.Remove(key);
            else
                Values[key] = value;
        }
    }
}
