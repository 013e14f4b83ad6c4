/*
 * Passes ad earnings to the attribution service and reports how long the run has lasted. Mediated
 * ads come in through OnMediationAdRevenuePaidEvent and native ones through the two paid handlers,
 * while OnFrame adds up unscaled time and reports milestones through OnPlayTimeNode. The service
 * is looked up at each use, so without one the reports are dropped and nothing fails.
 */
namespace Flopkin.Game.Services;

/// <summary>Tells the attribution service what ads earn, and when a run has lasted 5, 10 and 15 minutes.</summary>
public sealed class AttributionManager : Component
{
    private const int MinutesPerMilestone = 5;
    private const int LastMilestone = 15;

    private double playTime;
    private int nextMilestone = MinutesPerMilestone;

    public static AttributionManager Instance => Singleton.Require<AttributionManager>();

    private static IAttribution? Service => Singleton.Find<IAttribution>();

    public void OnMediationAdRevenuePaidEvent(AdImpression info, string adUnitId, string placement)
    {
        Service?.TrackEvent("mediation_revenue", info.Revenue);
        Service?.TrackAdRevenue(new AdRevenue("mediation", info.Revenue, "USD")
        {
            Network = info.NetworkName,
            Unit = adUnitId,
            Placement = placement,
        });
    }

    public void HandleNativeAdPaidEvent(AdValue adValue)
    {
        Log.Debug($"Native Paid: {adValue.Amount}/{adValue.Currency}");
        HandleAdPaidEvent(adValue);
    }

    public void HandleAdPaidEvent(AdValue adValue) =>
        Service?.TrackAdRevenue(new AdRevenue("native", adValue.Amount, adValue.Currency));

    /// <summary>
    /// A time other than 10 or 15 is reported as 5, so a new milestone needs its own case here.
    /// </summary>
    public void OnPlayTimeNode(int time) => Service?.TrackEvent($"play_{(time is 10 or 15 ? time : 5)}_minutes");

    protected override void OnCreate()
    {
        if (Singleton.Claim(this))
            Service?.Start();
    }

    protected override void OnFrame()
    {
        playTime += Time.UnscaledDelta;
        // A loop, since one long frame can pass two milestones: a jump from 0 to 700 seconds
        // reports 5 and 10. Clearing Enabled at 15 ends it.
        while (Enabled && playTime >= nextMilestone * TimeSpan.SecondsPerMinute)
        {
            OnPlayTimeNode(nextMilestone);
            Enabled = nextMilestone < LastMilestone;
            nextMilestone += MinutesPerMilestone;
        }
    }
}
