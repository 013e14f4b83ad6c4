using Flopkin.Platform.Online;

namespace Flopkin.Desktop.Online;

/// <summary>Remote configuration as one JSON object, from the address, or else from a file that need not exist.</summary>
internal sealed class RemoteSource(string path, Uri? address, Web web) : IRemoteSource
{
    public Task<IReadOnlyDictionary<string, string>> Fetch() => Task.Run<IReadOnlyDictionary<string, string>>(async () =>
        JsonFiles.Members(address is not null ? await web.Get(address) : ReadFile())).WaitAsync(2 * web.Timeout);

    private string ReadFile() => File.Exists(path) ? JsonFiles.ReadText(path, Web.LargestAnswer) : "{}";
}
