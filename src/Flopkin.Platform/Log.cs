/*
 * Sends messages of four levels to the logger in the current engine's options, which is looked up
 * anew on each call.
 */
using Microsoft.Extensions.Logging;

namespace Flopkin.Platform;

public static class Log
{
    /// <summary>To be asked before a message is put together in every frame.</summary>
    public static bool KeepsDebug => Engine.Current.Options.Logger.IsEnabled(LogLevel.Debug);

    public static void Debug(string message) => Write(LogLevel.Debug, message, null);

    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message, Exception? cause = null) => Write(LogLevel.Warning, message, cause);

    public static void Error(string message, Exception? cause = null) => Write(LogLevel.Error, message, cause);

    /// <summary>
    /// The text itself is the logger's state and comes back unchanged, so braces in it are not
    /// placeholders. The formatter ignores the exception, so the cause reaches the output only if
    /// the logger writes it.
    /// </summary>
    private static void Write(LogLevel level, string message, Exception? cause) =>
        Engine.Current.Options.Logger.Log(level, default, message, cause, static (text, _) => text);
}
