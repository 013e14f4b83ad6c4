namespace Flopkin.Game.Services;

// Rewarded ads. One shows at a time and pays once, to the flow that showed it.
public sealed partial class AdsManager
{
    /// <summary>Any rewarded ad has paid. To be paid for an ad of your own, use <see cref="ShowRewardedAds"/>.</summary>
    public readonly Signal EventAdReceivedRewardAds = new();

    /// <summary>Any rewarded ad has closed, paid or not, or has failed to show.</summary>
    public readonly Signal EventAdFaildRewardAds = new();

    private (SceneItem Owner, Action Pay)? promisedReward;
    private int retryAttemptRewardedAds;

    public string PosReward { get; private set; } = "";

    /// <summary>Whether a rewarded ad can be shown now.</summary>
    public bool IsRewardAds() => Mediation.IsReady(AdFormat.Rewarded);

    /// <summary>Shows a rewarded ad. False, with nothing done, when none is ready.</summary>
    /// <param name="pos">The placement, for the reports.</param>
    /// <param name="owner">Whoever asks. Once destroyed, it is not paid.</param>
    /// <param name="onReward">Runs once if this very ad is watched to its end, and is forgotten otherwise.</param>
    public bool ShowRewardedAds(string pos, SceneItem owner, Action onReward)
    {
        if (!IsRewardAds())
            return false;

        PosReward = pos;
        promisedReward = (owner, onReward);
        isBlockOpenAds = true;
        Report("Ads_Reward_Clicked", pos);
        Mediation.Show(AdFormat.Rewarded);
        return true;
    }

    public void ShowRewardedAdsUnlockItem(UnlockAdsItem item)
    {
        var codename = item.Codename;
        ShowRewardedAds(codename + "_Unlock", item, () => item.Unlock(codename));
    }

    private void OnRewardedEvent(AdEventKind kind)
    {
        switch (kind)
        {
            case AdEventKind.Loaded:
                retryAttemptRewardedAds = 0;
                break;
            case AdEventKind.LoadFailed:
                RetryLoad(AdFormat.Rewarded, ++retryAttemptRewardedAds);
                break;
            case AdEventKind.Displayed:
                Report("Ads_Reward_Success", PosReward);
                break;
            case AdEventKind.Clicked:
                Report("Ads_Reward_Clicked", PosReward);
                break;
            case AdEventKind.RewardReceived:
                PayReward();
                break;
            case AdEventKind.DisplayFailed or AdEventKind.Hidden:
                promisedReward = null;
                EventAdFaildRewardAds.Raise();
                if (kind == AdEventKind.Hidden)
                    Report("Ads_Reward_Failed", PosReward);
                Load(AdFormat.Rewarded);
                break;
        }
    }

    private void PayReward()
    {
        if (promisedReward is not var (owner, pay))
            return;

        promisedReward = null;
        if (owner.Exists())
            pay();
        EventAdReceivedRewardAds.Raise();
        Report("Ads_Reward_Completed", PosReward);
    }
}
