namespace Flopkin.Game.Services;

/// <summary>The card beside the menu that tells what is new.</summary>
public sealed class PopupUpdateApp : Popup<PopupUpdateApp>
{
    /// <summary>Holds the icons.</summary>
    public required Transform parent;

    public required Template IconCentent;
    public required Label TextContent;

    /// <summary>The part that is hidden when the card is opened with the update flag set.</summary>
    public required SceneObject UpdatePopup;

    /// <summary>Hidden where there is no page to open.</summary>
    public SceneObject? StoreButton;

    public bool avaiUpdate { get; private set; }

    public static void Create(bool isAct) => Open()?.Init(isAct);

    public void Init(bool isAct)
    {
        avaiUpdate = isAct;
        StoreButton?.SetActive(Singleton.Require<IAppStore>().HasPage);
        if ((ConfigManager.Instance.remoteInforUpdateApp ?? ConfigManager.Instance.RemoteInforUpdateAppLocal()) is not { } news)
            return;

        parent.DestroyChildren();
        foreach (var picture in news.TextureIcon())
            IconCentent.Instantiate(parent).GetInChildren<Image>()?.Sprite = new Sprite(picture);
        TextContent.Text = string.Concat(news.ContentText.Select(line => $" - {line}\n"));
        if (isAct)
            UpdatePopup.SetActive(false);
        AdsManager.Instance.HideBanner();
    }

    public void OpenStore()
    {
        AudioManager.Instance.Play(AudioManager.ButtonClicked);
        Singleton.Require<IAppStore>().OpenPage();
    }

    public override void OnCloseBtnClick()
    {
        AudioManager.Instance.Play(AudioManager.ButtonClicked);
        AdsManager.Instance.ShowBanner();
        base.OnCloseBtnClick();
    }
}
