namespace Flopkin.Benchmarks.Windowed;

/// <summary>A data folder that lasts for one benchmark.</summary>
internal sealed class ScratchFolder : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("flopkin-");

    /// <summary>What starts the game on this folder, in a window of the measured size.</summary>
    public string[] Options => ["--data-dir", root.FullName, "--window", "1280x720", "--seed", "1"];

    public string Log => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    public string LogPath => PathOf("flopkin.log");

    public string PathOf(string name) => Path.Combine(root.FullName, name);

    public void Dispose() => root.Delete(recursive: true);
}
