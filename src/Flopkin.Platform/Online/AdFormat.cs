/*
 * Selects the ad that IAdMediation loads or shows, and labels its events.
 */
namespace Flopkin.Platform.Online;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
}
