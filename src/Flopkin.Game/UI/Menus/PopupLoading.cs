namespace Flopkin.Game.UI.Menus;

/// <summary>The wait at the start of a run, which gives the app-open ad time to load. It always leads to the main menu.</summary>
public sealed class PopupLoading : Popup<PopupLoading>
{
    private const float WaitSeconds = 8;
    private const int StartPercent = 62;

    public required Label text;
    public required Slider progress;

    public static void Create() => Open()?.Init();

    public override void OnCloseBtnClick()
    {
        Hide();
        Log.Debug("App open ad Close loading.");
        PopupMenu.Create();
    }

    /// <summary>For an app-open ad from a second ad service, which has closed.</summary>
    public void OnCloseSecondAd() => OnCloseBtnClick();

    /// <summary>For an app-open ad from a second ad service, which has failed.</summary>
    public void CloseFaild() => OnCloseBtnClick();

    private void Init()
    {
        if (Singleton.Require<INetwork>().IsReachable)
        {
            StartLoad();
            return;
        }

        Log.Debug("PopupLoading Check internet connection!");
        OnCloseBtnClick();
    }

    // The bar shows what the text says, so that the two never disagree.
    private void StartLoad()
    {
        ShowProgress(StartPercent);
        After(WaitSeconds, () =>
        {
            ShowProgress(100);
            LoadingAds();
        });
    }

    private void ShowProgress(int percent) => (text.Text, progress.Value) = ($"Loading {percent}%", percent / 100f);

    private void LoadingAds() => AdsManager.Instance.ShowAppOpenAd(OnCloseBtnClick);
}
