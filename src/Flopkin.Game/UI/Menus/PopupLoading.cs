namespace Flopkin.Game.UI.Menus;

/// <summary>The wait at the start of a run, which gives the app-open ad time to load. It always leads to the main menu.</summary>
public sealed class PopupLoading : Popup<PopupLoading>
{
    private const float WaitSeconds = 8;

    public required Label text;
    public required Slider progress;

    public static void Create() => Open()?.Init();

    public override void OnCloseBtnClick()
    {
        Hide();
        Log.Debug("App open ad Close loading.");
        PopupMenu.Create();
    }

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
        ShowProgress(62);
        After(WaitSeconds, () =>
        {
            ShowProgress(100);
            LoadingAds();
        });
    }

    private void LoadingAds() => AdsManager.Instance.ShowAppOpenAd(OnCloseBtnClick);

    private void ShowProgress(int percent) => (text.Text, progress.Value) = ($"Loading {percent}%", percent / 100f);
}
