namespace Flopkin.Game.UI.Popups;

/// <summary>A popup of which one shows at a time. Its static <c>Create</c> calls <see cref="Open"/> and fills in the result.</summary>
public abstract class Popup<TSelf> : PopupBase where TSelf : Popup<TSelf>
{
    /// <summary>The one that is open; null from the moment it is closed.</summary>
    public static TSelf? instance => Singleton.Find<TSelf>() is { Object.IsDoomed: false } open ? open : null;

    /// <summary>Destroys the one that is open and shows a new one.</summary>
    protected static TSelf? Open()
    {
        instance?.Object.Destroy();
        return Show(typeof(TSelf).Name);
    }

    /// <summary>Shows a new one and leaves the old one to the caller. Null when there is no such template.</summary>
    protected static TSelf? Show(string templateName) =>
        PopupManager.Instance.GetPopup(templateName)?.Get<TSelf>() is { } popup ? Singleton.Set(popup) : null;
}
