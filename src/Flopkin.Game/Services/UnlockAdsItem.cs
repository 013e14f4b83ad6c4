namespace Flopkin.Game.Services;

/// <summary>The padlock over a locked unit, item or vehicle. A tap shows a rewarded ad, which unlocks its kind for good.</summary>
public sealed class UnlockAdsItem : Component
{
    public string Codename = "";
    public bool isLock;

    /// <summary>Looks its own code name up when it is created, for a thing that has no controller to do so.</summary>
    public bool CheckLockAwake;

    /// <param name="act">Whether the thing is locked.</param>
    public void Init(string codename, bool act)
    {
        isLock = act;
        Object.SetActive(act);
        if (!act)
            return;

        Codename = codename;
        BattleManager.Find()?.AddUnlockAdsItems(codename, this);
    }

    /// <summary>Locked while the sandbox's screen says so. Nothing is locked in the arena.</summary>
    public void CheckLock(string codename) =>
        Init(codename, !GUIManager.Instance.IsBattleMode && ScreenMain.Instance?.IsLockedAds(codename) is true);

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
        BattleManager.Find()?.OnDisableUnlocks(codename);
    }

    protected override void OnCreate()
    {
        if (CheckLockAwake)
            CheckLock(Codename);
    }
}
