namespace Flopkin.Game.Services;

/// <summary>The padlock over a locked unit, item or vehicle. A tap shows a rewarded ad, which unlocks its kind for good.</summary>
public sealed class UnlockAdsItem : Component
{
    public string Codename = "";
    public bool isLock;

    /// <param name="act">Whether the thing is locked.</param>
    public void Init(string codename, bool act)
    {
        isLock = act;
        if (act)
            Codename = codename;
        Object.SetActive(act);
    }

    public void Press() => AdsManager.Instance.ShowRewardedAdsUnlockItem(this);

    internal void Unlock(string codename)
    {
        var game = GameManager.Instance;
        if (!game.IsUnlockItem(codename))
            game.GamerData.UnlockItem.Add(codename);
        game.SaveGame();
        ScreenMain.Instance?.UpdatePackageUnits();
        TrackingManager.Instance.TrankingPackageItemUnlock(codename);
        AudioManager.Instance.Play("Reward");
        Init(codename, act: false);
    }
}
