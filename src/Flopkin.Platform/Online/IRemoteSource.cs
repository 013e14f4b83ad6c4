namespace Flopkin.Platform.Online;

/// <summary>Where remote configuration comes from.</summary>
public interface IRemoteSource
{
    /// <summary>The current values as text, never from a cache. The task fails when they cannot be had.</summary>
    Task<IReadOnlyDictionary<string, string>> Fetch();
}
