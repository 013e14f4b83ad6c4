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
        ShowProgress(StartPercent / 100f);

        // The number counts with the bar, so that the two never disagree; it reaches 100 only when the wait is over.
        Tween.Value(Object, StartPercent / 100f, 1, WaitSeconds, ShowProgress).Eased(Ease.Linear);
        After(WaitSeconds, () =>
        {
            ShowProgress(1);
            LoadingAds();
        });
    }

    private void ShowProgress(float share)
    {
        progress.Value = share;
        text.Text = $"Loading {MathF.Min((int)(share * 100), share < 1 ? 99 : 100)}%";
    }

    private void LoadingAds() => AdsManager.Instance.ShowAppOpenAd(OnCloseBtnClick);
}
