namespace Flopkin.Platform.Storage;

/// <summary>The store's values in memory, and the changes that its backend has not taken yet.</summary>
internal sealed class StoreCache(IStoreBackend backend)
{
    private const float RetrySeconds = 1;

    private readonly Dictionary<string, object?> changes = [];
    private float? retryTime;

    public bool HasChanges => changes.Count > 0;

    /// <summary>Why the last commit failed; null once one has succeeded.</summary>
    public StoreFault? Failure { get; private set; }

    // Loaded on first use, when there is an engine whose log can hear of a damaged file.
    private Dictionary<string, object> Values => field ??= backend.Load();

    public void Load() => _ = Values;

    public object? Get(string key) => Values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        if (!value.Equals(Get(key)))
            changes[key] = Values[key] = value;
    }

    public void Delete(string key)
    {
        if (Values.Remove(key))
            changes[key] = null;
    }

    public void DeleteAll()
    {
        foreach (var key in Values.Keys)
            changes[key] = null;
        Values.Clear();
    }

    public void EndFrame()
    {
        if (retryTime is null || Time.UnscaledNow >= retryTime)
            Commit();
    }

    public void Commit()
    {
        if (!HasChanges)
            return;

        try
        {
            backend.Commit(changes);
            changes.Clear();
            if (retryTime is not null)
                Log.Info("Saving works again");
            (retryTime, Failure) = (null, null);
        }
        catch (IOException fault)
        {
            var reason = (fault as StoreWriteException)?.Fault ?? StoreFault.Failed;
            if (reason != Failure)
                Log.Error($"Saving failed, since {StoreWriteException.Describe(reason)}, and will be tried again", fault);
            (retryTime, Failure) = (Time.UnscaledNow + RetrySeconds, reason);
        }
    }
}
