using System.Net.NetworkInformation;
using Flopkin.Platform.Online;

namespace Flopkin.Desktop.Online;

/// <summary>Whether the machine has a network connection, as its system tells. Nothing is sent to find out.</summary>
internal sealed class LocalNetwork : INetwork, IDisposable
{
    private static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(3);

    private readonly Timer? watch;
    private readonly Task firstCheck = Task.CompletedTask;
    private volatile bool isReachable;

    public LocalNetwork(bool isOffline)
    {
        if (isOffline)
            return;

        // The system takes a while to answer the first time, so that is asked beside the start, and waited for when needed.
        firstCheck = Task.Run(Check);
        watch = new Timer(_ => Check(), null, CheckInterval, CheckInterval);
    }

    public bool IsReachable
    {
        get
        {
            firstCheck.GetAwaiter().GetResult();
            return isReachable;
        }
    }

    public void Dispose() => watch?.Dispose();

    private void Check()
    {
        try
        {
            isReachable = NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A sandbox may hide the interfaces. That is no reason to tell the player that they are offline.
            isReachable = true;
        }
    }
}
