/*
 * Formats each log entry as it arrives and keeps it in memory with its level, in order of arrival,
 * so that a test can read it afterwards.
 */
using Microsoft.Extensions.Logging;

namespace Flopkin.Tests.Harness;

public sealed class MemoryLog : ILogger
{
    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    /// <summary>The warnings and errors.</summary>
    public IEnumerable<string> Problems => Lines.Where(line => line.Level >= LogLevel.Warning).Select(line => line.Message);

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    /// <summary>
    /// An exception is kept only as far as the formatter writes it into the message.
    /// </summary>
    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        Lines.Add((logLevel, formatter(state, exception)));
}
