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

    private void StartLoad()
    {
        text.Text = $"Loading {StartPercent}%";
        progress.Value = StartPercent / 100f;
        Tween.Value(Object, progress.Value, 1, WaitSeconds, share => progress.Value = share).Eased(Ease.Linear);
        After(WaitSeconds, () =>
        {
            text.Text = "Loading 100%";
            LoadingAds();
        });
    }

    private void LoadingAds() => AdsManager.Instance.ShowAppOpenAd(OnCloseBtnClick);
}
