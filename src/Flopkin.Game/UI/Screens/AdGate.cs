namespace Flopkin.Game.UI.Screens;

/// <summary>A control that is free to try once, and then locked until one rewarded ad opens it for good.</summary>
/// <param name="TriedKey">The key in the store that holds 1 once it has been tried.</param>
/// <param name="UnlockKey">The key that exists once the ad has been watched.</param>
/// <param name="Placement">What the ad is reported as.</param>
public sealed record AdGate(string TriedKey, string UnlockKey, string Placement)
{
    public bool IsLocked => GetClicked(TriedKey) != 0 && !IsOpen;

    public bool IsOpen => Store.Has(UnlockKey);

    /// <summary>A flag that is missing is stored as 0.</summary>
    public static int GetClicked(string key)
    {
        if (!Store.Has(key))
            Store.Set(key, 0);
        return Store.GetInt(key);
    }

    /// <summary>True when the control may act now. While it is locked, this shows an ad instead, if one is ready.</summary>
    public bool TryPass(Component owner, Action onReward)
    {
        if (IsLocked)
        {
            AdsManager.Instance.ShowRewardedAds(Placement, owner, onReward);
            return false;
        }

        if (!IsOpen)
            Store.Set(TriedKey, 1);
        return true;
    }

    public void Open()
    {
        Store.Set(UnlockKey, "Done");
        AudioManager.Instance.Play("Reward");
    }
}
