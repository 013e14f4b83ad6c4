/*
 * Creates popups from templates as children of its own transform and keeps track of them in two
 * lists and a dictionary. One list holds the showing popups in order, the other those that take
 * the back button, and the dictionary holds objects hidden for later under their class names.
 * OnShowPopup and OnHidePopup keep the lists up to date, and the closing methods work from the
 * list of showing popups. HideAndCacheAllPreviousPopup and ShowAllCachedPopups form a pair: the
 * first fills the dictionary, the second shows what is in it and empties it.
 */
namespace Flopkin.Game.UI.Popups;

/// <summary>Makes popups under its own object, and knows which are showing.</summary>
public sealed class PopupManager : Component
{
    private readonly List<PopupBase> activePopups = [];
    private readonly List<PopupBase> backStackPopups = [];
    private readonly Dictionary<string, SceneObject> popupsCache = [];

    public static PopupManager Instance => Singleton.Require<PopupManager>();

    /// <summary>In the order they were shown.</summary>
    public IReadOnlyList<PopupBase> ActivePopups => activePopups;

    public Template? GetPopupPref(string popupName) => ResourceStore.Current.Find<Template>(PopupBase.PathOf(popupName));

    /// <summary>The popup that was put aside under that name, or a new one; null when there is no such template.</summary>
    /// <param name="position">Null for the default.</param>
    public SceneObject? GetPopup(string popupName, Vector2? position = null, bool isMultiInstance = false, bool shouldActive = true)
    {
        // Entries are stored under the class name, so a lookup hits only when popupName equals it.
        // A multi-instance request skips the lookup and gets a new object.
        var cached = isMultiInstance ? null : popupsCache.GetValueOrDefault(popupName).OrNull();
        if ((cached ?? GetPopupPref(popupName)?.Instantiate(Transform)) is not { } popup)
            return null;

        // False only leaves out the activation; it does not hide a popup that is already active.
        if (shouldActive)
            popup.SetActive(true);
        if (position is { } place)
            popup.Transform.LocalPosition = place;
        return popup;
    }

    public void ClearAll(PopupBase? spared = null)
    {
        foreach (var child in Transform.Children)
        {
            // With nothing spared the comparison is against null, so each child is destroyed.
            if (child != spared?.Transform)
                child.Object.Destroy();
        }

        activePopups.RemoveAll(popup => popup != spared);
    }

    /// <summary>Closes the showing popups, the newest first.</summary>
    public void CloseAll()
    {
        for (var i = activePopups.Count - 1; i >= 0; i--)
        {
            // Closing a popup can shorten the list by more than one. With three showing, if
            // closing index 2 also removes index 1, the count is 1: index 1 is skipped and index 0
            // is still closed.
            if (i < activePopups.Count)
                activePopups[i].OnCloseBtnClick();
        }
    }

    /// <summary>Closes whichever context popup is open.</summary>
    public void ClearAllPopupActivity()
    {
        // Works on a copy, because closing a popup may change activePopups during the loop.
        foreach (var popup in activePopups.OfType<IContextPopup>().ToList())
            popup.OnCloseBtnClick();
    }

    public void HideAndCacheAllPreviousPopup()
    {
        // FindAll returns a new list, so hiding a popup cannot disturb the loop; popups that are
        // already inactive are not put aside.
        foreach (var popup in activePopups.FindAll(popup => popup.Object.IsActive))
        {
            popup.Object.SetActive(false);
            popupsCache[popup.GetType().Name] = popup.Object;
        }
    }

    public void ShowAllCachedPopups()
    {
        foreach (var popup in popupsCache.Values)
            popup.OrNull()?.SetActive(true);
        popupsCache.Clear();
    }

    public bool HaveBackStackPopup() => backStackPopups.Count > 0;

    /// <summary>
    /// The popup added last answers first; with an empty list the click does nothing.
    /// </summary>
    public void OnBackBtnClick() => backStackPopups.LastOrDefault()?.OnBackBtnClick();

    public void OnShowPopup(PopupBase popup)
    {
        // A popup that is shown again while listed keeps its old place.
        if (!activePopups.Contains(popup))
            activePopups.Add(popup);
        if (popup.addToBackStack)
            backStackPopups.Add(popup);
    }

    public void OnHidePopup(PopupBase popup)
    {
        RemovePopup(popup);
        backStackPopups.Remove(popup);
    }

    public void RemovePopup(PopupBase popup) => activePopups.Remove(popup);

    protected override void OnCreate()
    {
        if (Singleton.Claim(this))
            ClearAll();
    }
}
