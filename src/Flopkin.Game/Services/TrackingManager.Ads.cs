/*
 * Reports clicks, impressions and the steps of showing ads, through the Send helpers of Tracker. A
 * native click and a successful interstitial also update the last_placement user property.
 */
namespace Flopkin.Game.Services;

// Events about ads.
public sealed partial class TrackingManager
{
    private const string NativePlatform = "HouseNativeAds";
    private const double MicrosPerDollar = 1_000_000;

    /// <summary>
    /// A view may have no placement set; null is then sent as an empty text.
    /// </summary>
    public void TrackingNativeClicked(string? placement)
    {
        Send(Choice, "Native_clicked", placement ?? "");
        UserPropertyLastAds(placement ?? "");
    }

    /// <summary>A step of showing an ad, such as "Ads_Reward_Clicked", and the placement that asked for it.</summary>
    public void TrackingSampleRewardAds(string name, string content)
    {
        Send("RewardAdsTrack", name, content);
        Log.Debug(name);
    }

    public void TrankingNativePosition(string adUnitId, AdImpression impressionData) =>
        TrankingAdImpression(adUnitId, impressionData);

    /// <summary>
    /// The divisor is a double, so fractions survive: 2,500 micros become 0.0025 dollars.
    /// </summary>
    public void TrankingAdImpressionNative(long valueInMicros) =>
        SendImpression(NativePlatform, "AOA", new AdImpression(NativePlatform, "full", valueInMicros / MicrosPerDollar));

    /// <summary>
    /// Sends two events of the same name with one parameter apiece, so one call counts twice in a
    /// tally by event name.
    /// </summary>
    public void TrackingShowInterstitialAds(string placement, bool isValide)
    {
        Send("show_interstitial_ads", "placement", placement);
        Send("show_interstitial_ads", "internet_available", isValide.ToString());
    }

    public void TrackingInterstitialAdsSuccess(string placement)
    {
        Send("interstitial_ads_success", "placement", placement);
        UserPropertyLastAds(placement);
    }

    public void UserPropertyLastAds(string lastPlacement) => SendProperty("last_placement", lastPlacement);

    public void UserPropertyTotalInterstitialAds(string total) => SendProperty("total_interstitial_ads", total);
}
