namespace Flopkin.Platform.Online;

/// <summary>A service that measures what a player is worth. Its tokens are its own settings. Reporting never waits.</summary>
public interface IAttribution
{
    void Start();

    void TrackEvent(string name, double? revenueInDollars = null);

    void TrackAdRevenue(AdRevenue revenue);
}
