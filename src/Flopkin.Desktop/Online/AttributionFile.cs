using Flopkin.Platform.Online;

namespace Flopkin.Desktop.Online;

/// <summary>Stands in for either attribution service. Events go by their names, so it needs no tokens.</summary>
internal sealed class AttributionFile(ReportFile file, string service) : ISecondAttribution
{
    public void Start() => TrackEvent("start");

    public void TrackEvent(string name, double? revenueInDollars = null) => file.Append(new
    {
        time = Clock.UtcNow,
        service,
        @event = name,
        revenue = revenueInDollars,
        currency = revenueInDollars is null ? null : "USD",
    });

    public void TrackAdRevenue(AdRevenue revenue) => file.Append(new { time = Clock.UtcNow, service, adRevenue = revenue });
}
