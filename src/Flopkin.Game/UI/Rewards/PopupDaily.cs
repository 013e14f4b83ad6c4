namespace Flopkin.Game.UI.Rewards;

/// <summary>Seven rewards: one free each calendar day, or the next at once for an ad. The last takes an ad in any case.</summary>
public sealed class PopupDaily : Popup<PopupDaily>
{
    private const int LastDay = 6;
    private const int LastFreeDay = 5;

    public required PagedView snap;
    public readonly List<ItemDaily> dataDailies = [];

    /// <summary>The free claim.</summary>
    public required Button button;

    public required SceneObject buttonClaimNextDay;

    private static GameManager Game => GameManager.Instance;

    private static List<DataItem> Rewards => ConfigManager.Instance.dailyRewardConfig.Rewards;

    private static int Today => GameManager.DateTimeToInt(Clock.Now);

    private static bool HasRewardsLeft => Game.GetRewarded() < LastDay;

    private static bool IsFreeToday => HasRewardsLeft && Game.IsNextDay(Today) && Game.GetDay() < LastFreeDay;

    public static void Create() => Open()?.Refresh();

    public void TakeReward()
    {
        if (IsFreeToday)
            Claim(TrackingManager.Instance.TrackingDailyReward);
    }

    public void GetRewardAds()
    {
        var claimed = Game.GetRewarded();
        if (AdsManager.Instance.ShowRewardedAds("ClaimNextDay", this, TakeAdsReward))
            TrackingManager.Instance.TrackingDailyReward(claimed);
    }

    /// <summary>Claims all that is left, without a report.</summary>
    public void cheat()
    {
        while (HasRewardsLeft)
            Claim(report: null);
    }

    public override void OnCloseBtnClick()
    {
        PopupInformation.Create(isLoadGamePlay: true);
        Game.IsShowPopupInformation = false;
        Hide();
    }

    private void TakeAdsReward() => Claim(TrackingManager.Instance.TrackingAdsClainDailyReward);

    // The counters and the library are written in one frame, so they reach the disk together or not at all.
    private void Claim(Action<int>? report)
    {
        if (!HasRewardsLeft)
            return;

        // In a damaged save the two counters may disagree.
        var day = Math.Min(Game.GetDay(), LastDay - 1) + 1;
        var reward = Rewards[day];
        Game.SetDay(day, Today);
        report?.Invoke(day);
        Game.UpdateLibraryItems([reward]);
        Game.SetRewarded(Game.GetRewarded() + 1);
        Refresh();
        PopupReward.Create(reward.CodeName ?? "");
    }

    private void Refresh()
    {
        var taken = Game.GetRewarded();
        foreach (var (day, cell) in dataDailies.Index())
            cell.Create(Rewards[day].CodeName ?? "", isDone: taken >= day, isSelected: taken == day);
        updateButton();
    }

    private void updateButton()
    {
        button.Object.SetActive(IsFreeToday);
        buttonClaimNextDay.SetActive(HasRewardsLeft && !IsFreeToday);
        snap.Page = Math.Min(Game.GetDay(), LastFreeDay);
    }
}
