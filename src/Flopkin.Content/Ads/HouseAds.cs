/*
 * Plays the part of an ad network by serving tips in turn. Load waits a moment, marks a format as
 * loaded and raises an event; Show uses that mark up, puts up a card through AdCards, and reports
 * its display and its closing. Banners skip the loaded check and are replaced by a routine until
 * HideBanner stops it. Native ads are handed to their caller's callbacks instead. All of them draw
 * from one running count of tips, so consecutive ads differ whatever their format.
 */
namespace Flopkin.Content.Ads;

/// <summary>An ad service with nothing to sell: its ads are tips on the game, need no network and pay nothing.</summary>
public sealed class HouseAds(HouseAdSettings settings) : Component, IAdMediation, INativeAds
{
    private const string Network = "House";
    private const float LoadSeconds = 0.1f;
    private const float BannerSeconds = 30;

    private readonly HashSet<AdFormat> loaded = [];
    private SceneObject? banner;
    private Routine? bannerTurns;
    /// <summary>
    /// On the unscaled clock. It starts at 0, so the first interstitial has no wait.
    /// </summary>
    private float nextInterstitial;
    private int tipsShown;

    public Signal<AdEvent> Events { get; } = new();

    public float SecondsBetweenInterstitials => settings.SecondsBetweenInterstitials;

    public void Initialise(Action<string> ready)
    {
        // By the clock and not by chance, so that ads leave the game's random numbers alone.
        tipsShown = Clock.Now.Second;
        ready(settings.ToString());
    }

    public void Initialise(Action ready) => ready();

    public bool Serves(AdFormat format) => format switch
    {
        AdFormat.Banner => settings.Banner,
        AdFormat.Interstitial => settings.Interstitial,
        AdFormat.Rewarded => settings.Rewarded,
        _ => settings.AppOpen,
    };

    /// <summary>
    /// The set holds a format once, so loading it twice before a show still gives a single ad.
    /// </summary>
    public void Load(AdFormat format) => Soon(() =>
    {
        if (Serves(format))
            loaded.Add(format);
        Tell(format, Serves(format) ? AdEventKind.Loaded : AdEventKind.LoadFailed);
    });

    /// <summary>
    /// The unit id plays no part in the choice: each request takes the next tip. The callback named
    /// loaded hides the field of that name in here.
    /// </summary>
    public void Load(string unitId, Action<NativeAd> loaded, Action<string> failed) => Soon(() =>
    {
        if (settings.Native)
            loaded(NativeAdOf(NextTip()));
        else
            failed("No fill");
    });

    /// <summary>
    /// A loaded ad is still not ready while another card is up. Interstitials also wait their turn:
    /// closed at 100 seconds with 300 between them, the next is ready from 400.
    /// </summary>
    public bool IsReady(AdFormat format) =>
        loaded.Contains(format) && !FullScreenCard.IsUp && (format != AdFormat.Interstitial || Time.UnscaledNow >= nextInterstitial);

    public void Show(AdFormat format)
    {
        if (format != AdFormat.Banner)
            ShowFullScreen(format);
        else if (settings.Banner)
            bannerTurns ??= StartRoutine(TurnBanners());
    }

    public void HideBanner()
    {
        // Both fields are cleared as well, since Show starts a routine only when it finds none.
        bannerTurns?.Stop();
        banner?.Destroy();
        (bannerTurns, banner) = (null, null);
    }

    private static NativeAd NativeAdOf(Tip tip)
    {
        var picture = Tip.Enlarged(tip.Star, 160).Texture;
        var ad = new NativeAd
        {
            Headline = tip.Headline,
            Body = tip.Body,
            CallToAction = "See tip",
            Advertiser = "Flopkin",
            Icon = picture,
            Image = picture,
        };
        ad.Clicked.Add(() => AdCards.ShowTip(tip));
        return ad;
    }

    private void ShowFullScreen(AdFormat format)
    {
        if (!IsReady(format))
        {
            Tell(format, AdEventKind.DisplayFailed);
            return;
        }

        // The ad is spent as it is shown, so the format needs another Load before it is ready
        // again.
        loaded.Remove(format);
        if (format == AdFormat.Rewarded)
            AdCards.ShowRewarded(NextTip(), isEarned => OnClosed(format, isEarned));
        else
            AdCards.ShowTip(NextTip(), () => OnClosed(format, isEarned: false));
        TellShown(format);
    }

    private void OnClosed(AdFormat format, bool isEarned)
    {
        // The wait counts from the closing, so time spent on the card does not shorten it.
        if (format == AdFormat.Interstitial)
            nextInterstitial = Time.UnscaledNow + SecondsBetweenInterstitials;
        // The reward is announced before Hidden, so a listener that settles matters on Hidden
        // already knows of it.
        if (isEarned)
            Tell(format, AdEventKind.RewardReceived);
        Tell(format, AdEventKind.Hidden);
    }

    private IEnumerable<Wait> TurnBanners()
    {
        while (true)
        {
            var tip = NextTip();
            // The strip before this one goes first, so that two never lie on top of each other.
            banner?.Destroy();
            banner = AdCards.Banner(Transform, tip, () =>
            {
                Tell(AdFormat.Banner, AdEventKind.Clicked);
                AdCards.ShowTip(tip);
            });
            TellShown(AdFormat.Banner);
            yield return Wait.UnscaledSeconds(BannerSeconds);
        }
    }

    /// <summary>
    /// The remainder wraps the count round the seven tips: a start at second 59 gives index 3, and
    /// the next ad index 4.
    /// </summary>
    private Tip NextTip() => Tip.All[tipsShown++ % Tip.All.Length];

    private void Soon(Action action) => After(Wait.UnscaledSeconds(LoadSeconds), action);

    private void TellShown(AdFormat format)
    {
        Tell(format, AdEventKind.Displayed);
        Tell(format, AdEventKind.RevenuePaid, new AdImpression(Network, format.ToString(), Revenue: 0));
    }

    private void Tell(AdFormat format, AdEventKind kind, AdImpression? impression = null) =>
        Events.Raise(new AdEvent(format, kind, Network + format, impression));
}
