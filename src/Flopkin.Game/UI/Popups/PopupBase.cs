/*
 * Tells PopupManager whenever a popup is enabled or disabled, so showing and closing are tracked
 * through the object's active state. Hide either destroys the object or just switches it off, as
 * hideIsDestroy says.
 */
namespace Flopkin.Game.UI.Popups;

/// <summary>Something shown above the screen until it is closed. Popups derive from <see cref="Popup{TSelf}"/>.</summary>
public abstract class PopupBase : Component
{
    /// <summary>A modal popup ignores the back action.</summary>
    public bool isModal;

    public bool addToBackStack = true;
    public bool hideIsDestroy = true;
    public readonly Signal onPopupClosed = new();

    public static string PathOf(string popupName) => "Prefabs/Popups/" + popupName;

    /// <summary>
    /// Does nothing when no manager is found.
    /// </summary>
    public static void DestroyPopup(PopupBase popup) => Singleton.Find<PopupManager>()?.RemovePopup(popup);

    /// <summary>
    /// Goes through the virtual close, so a popup's own closing steps run on the back action too.
    /// </summary>
    public void OnBackBtnClick()
    {
        if (!isModal && addToBackStack)
            OnCloseBtnClick();
    }

    public virtual void OnCloseBtnClick() => Hide();

    public void Hide()
    {
        if (hideIsDestroy)
            Object.Destroy();
        else
            Object.SetActive(false);
    }

    public void NotiMessage(string message) => PopupMessage.Create(message, Color.Red, 2);

    public void MakePopupToTop() => Transform.MakeLastSibling();

    protected override void OnEnable() => PopupManager.Instance.OnShowPopup(this);

    /// <summary>
    /// The manager is told first, so listeners run after it has handled the closing.
    /// </summary>
    protected override void OnDisable()
    {
        PopupManager.Instance.OnHidePopup(this);
        onPopupClosed.Raise();
    }
}
