using System.Collections.ObjectModel;

namespace Flopkin.Platform.Online;

/// <summary>Remote configuration as the game reads it. A fetched value hides the default, unless it is of the wrong kind.</summary>
public sealed class RemoteValues
{
    public IReadOnlyDictionary<string, string> Defaults { get; set; } = ReadOnlyDictionary<string, string>.Empty;

    public IReadOnlyDictionary<string, string> Fetched { get; set; } = ReadOnlyDictionary<string, string>.Empty;

    public bool Contains(string key) => Fetched.ContainsKey(key) || Defaults.ContainsKey(key);

    public string GetString(string key) => Fetched.GetValueOrDefault(key) ?? Defaults.GetValueOrDefault(key) ?? "";

    public T Get<T>(string key) where T : struct, IParsable<T> =>
        T.TryParse(Fetched.GetValueOrDefault(key), null, out var value)
        || T.TryParse(Defaults.GetValueOrDefault(key), null, out value) ? value : default;
}
