using Flopkin.Game.CarMode;

namespace Flopkin.Game.UI.Menus;

/// <summary>The main menu: the maps, the modes, the shop and the bundles.</summary>
public sealed class PopupMenu : BundlePopup<PopupMenu>
{
    /// <summary>The badge that tells of an update.</summary>
    public required SceneObject UpdateApp;

    public static void Create()
    {
        if (OpenAlone() is not { } menu)
            return;

        GUIManager.Instance.SetBgMenu(true);
        menu.OnSetNotiUpdate(GUIManager.Instance.IsUpdateVailable);
        menu.InitBundles();
    }

    public void OnSetNotiUpdate(bool isAct)
    {
        PopupUpdateApp.Create(isAct);
        UpdateApp.SetActive(isAct);
    }

    /// <param name="CodeName">The map's scene.</param>
    public void SelectedMap(string CodeName)
    {
        AdsManager.Instance.HideBanner();
        AdsManager.Instance.ResetInter();
        GUIManager.Instance.GotoBattle(CodeName);
        OnCloseBtnClick();
    }

    public void OpenCreator()
    {
        GUIManager.Instance.GoToCreator();
        OnCloseBtnClick();
    }

    public void OpenCustomizes()
    {
        // The customiser has controls where the banner stands.
        AdsManager.Instance.HideBanner();
        GUIManager.Instance.GoToCustomizes();
        OnCloseBtnClick();
    }

    /// <summary>The arena's screen closes the menu, once it has built its lists.</summary>
    public void GoBattleMode() => GUIManager.Instance.GoToBattleMode();

    public void GoToCarMode()
    {
        AudioManager.Instance.Play(AudioManager.ButtonClicked);
        PopupCarMode.Create();
    }

    public void ShowShopMods()
    {
        AudioManager.Instance.Play(AudioManager.ButtonClicked);
        PopupShop.Create();
    }

    public void UpdateBundleMenu(string codeName, BundlState bundlState) => UpdateRow(codeName, bundlState);

    /// <summary>Counts one ad for every bundle.</summary>
    public void Cheat() => bundleMenus.ForEach(row => row.TakeRewardAds());

    public override void OnCloseBtnClick()
    {
        AudioManager.Instance.Play(AudioManager.ButtonClicked);
        Hide();
        PopupUpdateApp.instance?.Hide();
        GUIManager.Instance.SetBgMenu(false);
    }
}
