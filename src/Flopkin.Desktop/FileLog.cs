using System.Text;
using Microsoft.Extensions.Logging;

namespace Flopkin.Desktop;

/// <summary>This run's log file. The last run's is kept beside it.</summary>
internal sealed class FileLog : ILogger, IDisposable
{
    private readonly Lock gate = new();
    private readonly FileStream file;

    public FileLog(string path)
    {
        Path = path;
        if (File.Exists(path))
            File.Move(path, System.IO.Path.ChangeExtension(path, ".previous.log"), overwrite: true);

        // Unbuffered, so that the last lines survive a crash.
        file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    public string Path { get; }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        var details = exception is null ? "" : $"{exception}\n";
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{logLevel}] {formatter(state, exception)}\n{details}";
        try
        {
            lock (gate)
                file.Write(Encoding.UTF8.GetBytes(line));
        }
        catch (IOException)
        {
            // A full disk must not end the game: the store is waiting to try again.
        }
    }

    public void Dispose() => file.Dispose();
}
