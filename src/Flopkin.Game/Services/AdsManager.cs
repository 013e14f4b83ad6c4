namespace Flopkin.Game.Services;

/// <summary>Drives all advertising: consent, the banner, timed interstitials, rewarded ads and the ad on coming back.</summary>
public sealed partial class AdsManager : Component
{
    private const int LongestRetryExponent = 6;
    private const float VoteDelay = 300;

    /// <summary>Skips the next app-open ad, because an ad is what takes the player away.</summary>
    public bool isBlockOpenAds;

    private readonly List<SceneObject> nativeViews = [];
    private Action? appOpenSettled;
    private Routine? checkVote;
    private bool hasReturnedFromMap;

    public static AdsManager Instance => Singleton.Require<AdsManager>();

    public bool IsLoadDone { get; private set; }

    public IReadOnlyList<SceneObject> nativeAdsActive => nativeViews;

    private static IAdMediation Mediation => Singleton.Require<IAdMediation>();

    public void ShowBanner() => Mediation.Show(AdFormat.Banner);

    public void HideBanner() => Mediation.HideBanner();

    /// <param name="then">Runs once: when the ad is on screen, when it fails to show, or at once when none is ready.</param>
    public void ShowAppOpenAd(Action? then = null)
    {
        if (Mediation.IsReady(AdFormat.AppOpen))
        {
            appOpenSettled = then;
            Mediation.Show(AdFormat.AppOpen);
        }
        else
        {
            Load(AdFormat.AppOpen);
            then?.Invoke();
        }
    }

    /// <summary>Opens the rating prompt in five minutes of play.</summary>
    public void CoroutineVote()
    {
        checkVote?.Stop();
        checkVote = StartRoutine(CheckVote());
    }

    /// <summary>The first return to the menu in a run sets the rating prompt's timer, and never asks on the spot.</summary>
    public void OnReturnFromMap()
    {
        if (hasReturnedFromMap)
            return;

        hasReturnedFromMap = true;
        if (PopupVote.IsDue)
            CoroutineVote();
        else
            PopupVote.Create();
    }

    public void AddNativeAds(SceneObject view)
    {
        if (!nativeViews.Contains(view))
            nativeViews.Add(view);
    }

    public void RemoveNativeAds(SceneObject view) => nativeViews.Remove(view);

    protected override void OnCreate()
    {
        if (!Singleton.Claim(this))
            return;

        Mediation.Events.Add(OnAdEvent);
        Mediation.Initialise(configuration =>
        {
            Log.Debug(configuration);
            IsLoadDone = true;
        });
        SetUpCountdown();
    }

    protected override void OnStart()
    {
        ConsentController.Request();
        ConsentController.InitialiseNativeAds();
        Load(AdFormat.Banner);
        Load(AdFormat.Interstitial);
        Log.Debug("Load RewardedAds");
        Load(AdFormat.Rewarded);
        Load(AdFormat.AppOpen);
    }

    protected override void OnBackground(bool inBackground)
    {
        if (inBackground)
            return;

        if (isBlockOpenAds)
            isBlockOpenAds = false;
        else
            ShowAppOpenAd();
    }

    private static void Report(string step, string placement) => TrackingManager.Instance.TrackingSampleRewardAds(step, placement);

    private static IEnumerable<Wait> CheckVote()
    {
        yield return Wait.Seconds(VoteDelay);
        PopupVote.Create();
    }

    private static void RunOnce(ref Action? waiting)
    {
        var action = waiting;
        waiting = null;
        action?.Invoke();
    }

    private void OnAdEvent(AdEvent ad)
    {
        if (ad is { Kind: AdEventKind.RevenuePaid, Impression: { } impression })
            TrackingRevenues(ad, impression);

        switch (ad.Format)
        {
            case AdFormat.Banner when ad.Kind == AdEventKind.Clicked:
                isBlockOpenAds = true;
                break;
            case AdFormat.Interstitial:
                OnInterstitialEvent(ad.Kind);
                break;
            case AdFormat.Rewarded:
                OnRewardedEvent(ad.Kind);
                break;
            case AdFormat.AppOpen:
                OnAppOpenEvent(ad.Kind);
                break;
        }
    }

    private void OnAppOpenEvent(AdEventKind kind)
    {
        if (kind == AdEventKind.Hidden)
            Load(AdFormat.AppOpen);
        else if (kind is AdEventKind.Displayed or AdEventKind.DisplayFailed)
            RunOnce(ref appOpenSettled);
    }

    private void TrackingRevenues(AdEvent ad, AdImpression impression)
    {
        var placement = ad.Format switch { AdFormat.Interstitial => PosInter, AdFormat.Rewarded => PosReward, _ => "" };
        TrackingManager.Instance.TrankingAdImpression(ad.UnitId, impression);
        AttributionManager.Instance.OnMediationAdRevenuePaidEvent(impression, ad.UnitId, placement);
    }

    private void RetryLoad(AdFormat format, int attempt)
    {
        var seconds = 1 << Math.Min(attempt, LongestRetryExponent);
        // A line for each failure: the back-off keeps that to one a minute at most.
        Log.Info($"No {format} ad could be loaded; trying again in {seconds} s");
        After(seconds, () => Load(format));
    }

    // A format switched off in the settings never fills, so asking for it would only fail, and retry, for the whole run.
    private void Load(AdFormat format)
    {
        if (Mediation.Serves(format))
            Mediation.Load(format);
    }
}
