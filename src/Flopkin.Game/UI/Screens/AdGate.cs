namespace Flopkin.Game.UI.Screens;

/// <summary>A control that is free to try once, and then locked until one rewarded ad opens it for good.</summary>
/// <param name="TriedKey">The key in the store that holds 1 once it has been tried.</param>
/// <param name="UnlockKey">The key that exists once the ad has been watched.</param>
/// <param name="Placement">What the ad is reported as.</param>
public sealed record AdGate(string TriedKey, string UnlockKey, string Placement)
{
    public bool IsLocked => Store.GetInt(TriedKey) != 0 && !IsOpen;

    public bool IsOpen => Store.Has(UnlockKey);

    /// <summary>Acts at once, or when the ad has paid out. While it is locked and no ad is ready, nothing happens.</summary>
    public void Pass(Component owner, Action act)
    {
        if (!IsLocked)
        {
            if (!IsOpen)
                Store.Set(TriedKey, 1);
            act();
            return;
        }

        AdsManager.Instance.ShowRewardedAds(Placement, owner, () =>
        {
            Store.Set(UnlockKey, "Done");
            AudioManager.Instance.Play("Reward");
            act();
        });
    }
}
