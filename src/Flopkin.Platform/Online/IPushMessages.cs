namespace Flopkin.Platform.Online;

/// <summary>Messages sent to this installation from outside. They wait in a queue until the game takes them.</summary>
public interface IPushMessages
{
    /// <summary>Starts listening. The answer is null when all that the service needs is there, else what is wrong.</summary>
    Task<string?> Start();

    /// <summary>True once for each new registration. The token itself stays with the service.</summary>
    bool TakeNewToken();

    /// <summary>The sender of the oldest waiting message, or null.</summary>
    string? TakeMessage();
}
