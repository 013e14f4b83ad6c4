namespace Flopkin.Tests.Harness;

/// <summary>A file dialog that stays open until the test answers it.</summary>
/// <param name="settle">Runs the game until what was chosen has been read.</param>
public sealed class ManualPhotoPicker(Action settle) : IPhotoPicker
{
    private Action<string?>? waiting;

    public bool IsWaitingForDrop { get; set; }

    public void Pick(Action<string?> answer)
    {
        Cancel();
        waiting = answer;
    }

    public void Cancel() => Answer(null);

    /// <summary>Chooses a file with this content.</summary>
    public void Choose(byte[] file)
    {
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(path, file);
            Answer(path);
            settle();
        }
        finally
        {
            File.Delete(path);
        }
    }

    public void Answer(string? path) => Interlocked.Exchange(ref waiting, null)?.Invoke(path);
}
