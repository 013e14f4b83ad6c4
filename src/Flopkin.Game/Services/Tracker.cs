/*
 * Gives its subclasses one way to the analytics service. The public and protected helpers end in
 * the Send that takes typed parameters, or in SendProperty for values that describe the user. The
 * service is looked up at each call, so a missing one is no error.
 */
namespace Flopkin.Game.Services;

/// <summary>A component that reports to the host's analytics service. Where the host has none, reports go nowhere.</summary>
public abstract class Tracker : Component
{
    private const string MediationPlatform = "HouseAds";

    public void TrankingAdImpression(string adUnitId, AdImpression impressionData) =>
        SendImpression(MediationPlatform, adUnitId, impressionData);

    protected static void Send(string eventName, params ReadOnlySpan<AnalyticsParameter> parameters) =>
        Singleton.Find<IAnalytics>()?.LogEvent(eventName, parameters);

    /// <summary>
    /// For a single text value. Numbers go through the other overload, which keeps their type.
    /// </summary>
    protected static void Send(string eventName, string parameter, string value) =>
        Send(eventName, new AnalyticsParameter(parameter, value));

    protected static void SendProperty(string name, string value) => Singleton.Find<IAnalytics>()?.SetUserProperty(name, value);

    /// <summary>
    /// Sends the six values as one event. The currency is fixed, so Revenue must already be in
    /// dollars.
    /// </summary>
    protected static void SendImpression(string platform, string adUnit, AdImpression impression) =>
        Send("ad_impression", [
            new("ad_platform", platform), new("ad_source", impression.NetworkName), new("ad_unit_name", adUnit),
            new("ad_format", impression.Format), new("value", impression.Revenue), new("currency", "USD"),
        ]);
}
