namespace Flopkin.Tests.Harness;

/// <summary>A store on a disk that the test can fill up: every write then fails as a full disk's does.</summary>
public sealed class FullDisk : IStoreBackend
{
    public MemoryStoreBackend Written { get; } = new();

    public bool IsFull { get; set; }

    public Dictionary<string, object> Load() => Written.Load();

    public void Commit(IReadOnlyDictionary<string, object?> changes)
    {
        if (IsFull)
            throw new StoreWriteException(StoreFault.DiskFull, "database or disk is full");
        Written.Commit(changes);
    }
}
