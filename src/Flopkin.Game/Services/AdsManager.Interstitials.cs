namespace Flopkin.Game.Services;

// The countdown of play time, and the ad at its end.
public sealed partial class AdsManager
{
    private const string FirstPlayKey = "Firstplay";
    private const float FirstEverCountdown = 100;
    private const float FirstCountdown = 60;
    private const float NewcomerCountdown = 60;
    private const float RegularCountdown = 30;
    private const float NextTimeInterstitialDaily = 30;
    private const float WarningSeconds = 2;

    /// <summary>Covers the game from the request for an interstitial until it shows or fails.</summary>
    public SceneObject? bgLoadInter;

    private Action? interstitialOver;
    private bool isLoadInter;
    private bool fistShowInterstitialDaily;
    private int retryAttemptInterstitial;

    // A double, because a float would drift by whole frames over one countdown.
    private double elapsed;

    /// <summary>The length of the running countdown.</summary>
    public float NextTimeInterstitial { get; private set; }

    /// <summary>The length of every countdown that follows an interstitial.</summary>
    public float NextTimeInterstitialByDay { get; private set; }

    public float CurrentTimeInterstitial => (float)elapsed;

    public string PosInter { get; private set; } = "";

    /// <summary>False, with nothing done, when none is ready.</summary>
    /// <param name="then">Runs once, when the ad has closed or has failed to show.</param>
    public bool ShowInterstitialAds(string pos, Action? then = null)
    {
        if (!Mediation.IsReady(AdFormat.Interstitial))
            return false;

        interstitialOver = then;
        isBlockOpenAds = true;
        bgLoadInter?.SetActive(true);
        PosInter = pos;
        Report("Ads_Inter_Clicked", pos);
        Mediation.Show(AdFormat.Interstitial);
        return true;
    }

    public void ShowInterstitialDaily()
    {
        if (!fistShowInterstitialDaily || elapsed > NextTimeInterstitialDaily)
            ShowInterstitialAds("CloseDailyClick");
        fistShowInterstitialDaily = true;
    }

    public void ResetInter() => (elapsed, isLoadInter) = (0, false);

    public void SetNextTimeInterstitial() => ResetInter();

    protected override void OnFrame()
    {
        elapsed += Time.Delta;
        if (elapsed > NextTimeInterstitial)
        {
            isLoadInter = false;
            ShowInterstitialAds("force_inter_by_time");
        }
        else if (!isLoadInter && elapsed > NextTimeInterstitial - WarningSeconds && Mediation.Serves(AdFormat.Interstitial))
        {
            isLoadInter = true;
            PopupMessage.Create("Tea break!", Color.Red, WarningSeconds);
        }
    }

    private void SetUpCountdown()
    {
        // No shorter than the service's own gap, or the warning would come minutes ahead of its ad.
        var byDay = Store.GetInt("DaySave") < 2 ? NewcomerCountdown : RegularCountdown;
        NextTimeInterstitialByDay = MathF.Max(byDay, Mediation.SecondsBetweenInterstitials);
        NextTimeInterstitial = Store.Has(FirstPlayKey) ? FirstCountdown : FirstEverCountdown;
        if (!Store.Has(FirstPlayKey))
            Store.Set(FirstPlayKey, "Yes");
    }

    private void OnInterstitialEvent(AdEventKind kind)
    {
        switch (kind)
        {
            case AdEventKind.Loaded:
                retryAttemptInterstitial = 0;
                break;
            case AdEventKind.LoadFailed:
                RetryLoad(AdFormat.Interstitial, ++retryAttemptInterstitial);
                break;
            case AdEventKind.Displayed:
                bgLoadInter?.SetActive(false);
                Report("Ads_Inter_Success", PosInter);
                break;
            case AdEventKind.DisplayFailed:
                Report("Ads_Inter_Failed", PosInter);
                Load(AdFormat.Interstitial);
                bgLoadInter?.SetActive(false);
                RunOnce(ref interstitialOver);
                break;
            case AdEventKind.RevenuePaid:
                Report("Ads_Inter_Completed", PosInter);
                break;
            case AdEventKind.Hidden:
                ResetInter();
                NextTimeInterstitial = NextTimeInterstitialByDay;
                Load(AdFormat.Interstitial);
                PopupInformation.Create(isLoadGamePlay: false);
                RunOnce(ref interstitialOver);
                break;
        }
    }
}
