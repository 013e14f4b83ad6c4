namespace Flopkin.Platform;

/// <summary>The game cannot go on. The message is one line, written for the player.</summary>
public sealed class FatalException(string message, Exception? cause = null) : Exception(message, cause);
