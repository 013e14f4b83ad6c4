namespace Flopkin.Game.Creator;

/// <summary>Asks which template a new mod starts from.</summary>
public sealed class PopupChooseTheTemplate : Popup<PopupChooseTheTemplate>
{
    /// <summary>The name of the palette tab that the templates on show belong to.</summary>
    public string TabType = "";

    public static void Create() => Open();

    public void SelectedTab(string tabType) => TabType = tabType;

    public void SelectedTemplate(string codenameDefault)
    {
        ScreenCreator.Instance.StartCustom(TabType, codenameDefault);
        OnCloseBtnClick();
    }

    public void TrackingButtonCreator(string buttonName) => ScreenCreator.Instance.TrackingButtonCreator(buttonName);
}
