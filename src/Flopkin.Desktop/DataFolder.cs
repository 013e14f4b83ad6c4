namespace Flopkin.Desktop;

/// <summary>The folder of the saved game, the settings and the log. One copy of the game holds it at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    // What a file held by another process is reported as on Linux, macOS and Windows.
    private static readonly int[] SharingViolations = [11, 35, unchecked((int)0x80070020)];

    // The system lets go of the lock however the process ends, so a crash leaves nothing to clean up.
    private readonly FileStream claim;

    private DataFolder(string root)
    {
        Root = Directory.CreateDirectory(root).FullName;
        claim = new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        Log = new FileLog(PathOf("flopkin.log"));
    }

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Program.Title);

    public string Root { get; }

    public FileLog Log { get; }

    public static DataFolder Claim(string root)
    {
        try
        {
            return new DataFolder(root);
        }
        catch (IOException fault) when (SharingViolations.Contains(fault.HResult))
        {
            throw new FatalException($"Another copy of the game is already running on the data folder {root}.", fault);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new FatalException($"Cannot write to the data folder {root}: {fault.Message}", fault);
        }
    }

    public string PathOf(string name) => Path.Combine(Root, name);

    public void Dispose()
    {
        Log.Dispose();
        claim.Dispose();
    }
}
