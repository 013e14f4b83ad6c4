using System.Globalization;

namespace Flopkin.Game.UI.Menus;

/// <summary>Asks for the player's year of birth and sex, which are reported once. It can be closed after a countdown.</summary>
public sealed class PopupInformation : Popup<PopupInformation>
{
    private const string ReportedKey = "InformationUser";
    private const float CloseSeconds = 0.5f;

    public required Label ValueBorn;
    public int currentValueBorn = 2024;

    /// <summary>The two pages.</summary>
    public required SceneObject TableBorn, TableSex;

    /// <summary>The native-ad panel for the way into a map, and the one for after an interstitial.</summary>
    public required SceneObject nativeLoad, nativeInter;

    /// <summary>Each panel's close button, and the countdown on it.</summary>
    public required Button closeNative, closeNative2;
    public required Label cdText, cdText2;

    /// <summary>Seconds of game time until the close buttons work.</summary>
    public required float cdTime;

    private float currentcdTime;
    private bool isClosing;

    public static void Create(bool isLoadGamePlay) => Open()?.Init(isLoadGamePlay);

    public void DownBorn() => SetBorn(currentValueBorn - 1);

    public void UpBorn() => SetBorn(currentValueBorn + 1);

    public void ApplyBornAndApcet() => ShowPage(isBorn: false);

    public void SelectedSex(string value)
    {
        if (!Store.Has(ReportedKey))
        {
            Store.Set(ReportedKey, "true");
            TrackingManager.Instance.TrackingSampleChooseWithUser("InformationUser_Age", ValueBorn.Text);
            TrackingManager.Instance.TrackingSampleChooseWithUser("InformationUser_Sex", value);
        }

        OnCloseBtnClick();
    }

    public void ActivePopupNative() => ScreenMain.Instance?.ActivePopup();

    public void ShowBanner() => AdsManager.Instance.ShowBanner();

    // In real time: the popup covers the freeze button, so in frozen time it would otherwise stay for good.
    public override void OnCloseBtnClick()
    {
        if (isClosing)
            return;

        isClosing = true;
        var fade = Object.Add(new UiGroup { BlocksPointer = false });
        Tween.Value(Object, 1, 0, CloseSeconds, opacity => fade.Opacity = opacity).Eased(Ease.OutCubic).Unscaled().OnComplete(Hide);
    }

    protected override void OnFrame()
    {
        if (currentcdTime <= 0)
            return;

        var shown = (int)currentcdTime;
        currentcdTime -= Time.Delta;
        if (currentcdTime <= 0 || (int)currentcdTime != shown)
            ShowCountdown();
    }

    private void Init(bool isLoadGamePlay)
    {
        ShowPage(isBorn: true);
        SetBorn(currentValueBorn);
        nativeLoad.SetActive(isLoadGamePlay);
        nativeInter.SetActive(!isLoadGamePlay);
        currentcdTime = cdTime;
        ShowCountdown();
    }

    private void SetBorn(int year) => (currentValueBorn, ValueBorn.Text) = (year, year.ToString(CultureInfo.InvariantCulture));

    private void ShowPage(bool isBorn)
    {
        TableBorn.SetActive(isBorn);
        TableSex.SetActive(!isBorn);
    }

    private void ShowCountdown()
    {
        var isOver = currentcdTime <= 0;
        closeNative.IsInteractable = closeNative2.IsInteractable = isOver;
        cdText.Text = cdText2.Text = isOver ? "X" : $"{(int)currentcdTime}";
    }
}
