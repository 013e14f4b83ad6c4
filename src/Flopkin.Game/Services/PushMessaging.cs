/*
 * Starts the push service if the host has one, then asks it once a frame for a new token and for a
 * message, logging that a token came but not the token itself.
 */
namespace Flopkin.Game.Services;

/// <summary>Listens for push messages, and notes each in the log.</summary>
public sealed class PushMessaging : Component
{
    private IPushMessages? service;

    protected override void OnStart()
    {
        service = Singleton.Find<IPushMessages>();
        if (service is not null)
            this.WhenDone(service.Start(), Complain, fault => Complain(fault.Message));
    }

    protected override void OnFrame()
    {
        if (service?.TakeNewToken() is true)
            Log.Info("Received Registration Token: ");
        if (service?.TakeMessage() is { } sender)
            Log.Info("Received a new message from: " + sender);
    }

    /// <summary>
    /// Serves as the callback for both outcomes of the start, so null means that it went well.
    /// </summary>
    private static void Complain(string? problem)
    {
        if (problem is not null)
            Log.Error("Push messages are not available: " + problem);
    }
}
