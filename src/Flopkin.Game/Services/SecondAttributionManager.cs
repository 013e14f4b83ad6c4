/*
 * Starts the second attribution service and turns ad earnings into its revenue records. Where the
 * host has no such service, both calls do nothing.
 */
namespace Flopkin.Game.Services;

/// <summary>Starts the second attribution service, and passes ad revenue on to it.</summary>
public sealed class SecondAttributionManager : Component
{
    private static ISecondAttribution? Service => Singleton.Find<ISecondAttribution>();

    /// <summary>
    /// The mediation network becomes the record's source, and the network that paid goes into
    /// Network. The order of these two text arguments matters, since the compiler cannot tell them
    /// apart.
    /// </summary>
    public void logAdRevenue(string monetizationNetwork, string mediationNetwork, double eventRevenue, string revenueCurrency,
        IReadOnlyDictionary<string, string> additionalParameters) =>
        Service?.TrackAdRevenue(new AdRevenue(mediationNetwork, eventRevenue, revenueCurrency)
        {
            Network = monetizationNetwork,
            Details = additionalParameters,
        });

    protected override void OnStart() => Service?.Start();
}
