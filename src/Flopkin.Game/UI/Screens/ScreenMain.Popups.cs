/*
 * Opens popups over the screen: some on request, and one as a greeting when InitAllGroup sets the
 * screen up.
 */
namespace Flopkin.Game.UI.Screens;

// The popups that the screen opens.
public partial class ScreenMain
{
    public void OpenPause() => PopupPause.Create();

    public void OpenDailyReward() => PopupDaily.Create();

    public void ShowShopMods() => PopupShop.Create();

    public void ShowPackage() => PopupBundleInGame.Create();

    private static void Greet()
    {
        // One popup greets the player; the daily one has to wait until IsShowPopupInformation is
        // true.
        if (GameManager.Instance.IsShowPopupInformation)
            PopupDaily.Create();
        else
            PopupInformation.Create(isLoadGamePlay: true);
    }
}
