/*
 * Shows a cell's name and icon and runs a rewarded ad for it. Create remembers the cell,
 * ClickUnlock starts the ad, and the reward callback stores the unlock and selects the cell.
 */
namespace Flopkin.Game.UI.Rewards;

/// <summary>Offers to unlock a palette cell for good, for one watched ad.</summary>
public sealed class PopupUnlock : Popup<PopupUnlock>
{
    public const string TemplateName = "PopupUnlockAds";

    public required Label Header;
    public required Image Icon;

    private DataTap? dataSpawn;
    private string codeName = "";

    public static void Create(DataTap cell) => Show(TemplateName)?.Init(cell);

    public void ClickUnlock() => AdsManager.Instance.ShowRewardedAds("Unlock_" + codeName, this, OnRewardedAdReceivedRewardEvent);

    private void Init(DataTap cell)
    {
        (dataSpawn, codeName) = (cell, cell.Data?.CodeName ?? "");
        (Header.Text, Icon.Sprite) = (Captions.InWords(codeName), cell.Icon.Sprite);
    }

    private void OnRewardedAdReceivedRewardEvent()
    {
        // Stored before the cell is touched, because isLockedVer2 reads this key. Otherwise the
        // padlock would stay and OnClick would open this popup again instead of selecting.
        Store.Set(DataTap.UnlockKey(codeName), "Done");
        dataSpawn?.lockIcon.SetActive(dataSpawn.isLockedVer2);
        dataSpawn?.OnClick();
        OnCloseBtnClick();
        PopupReward.Create(codeName);
    }
}
