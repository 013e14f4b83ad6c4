namespace Flopkin.Game.UI.Screens;

// Getting the interface out of the way.
public partial class ScreenMain
{
    private const float ArrowWhenOpen = -90;
    private const float ArrowWhenFolded = 90;

    /// <summary>The palette's list. It is active while the palette is open.</summary>
    public ScrollView ScrollItem = null!;

    /// <summary>The panel that the list stands on.</summary>
    public SceneObject listObj = null!;

    /// <summary>Holds the palette, which it can put away without changing what is in it.</summary>
    public SceneObject listViewBg = null!;

    /// <summary>The panel of the utility bar's lists.</summary>
    public SceneObject toolViewBg = null!;

    /// <summary>The fold arrow, drawn pointing down.</summary>
    public Image IconHide = null!;

    public List<SceneObject> ListObjButtons = [];

    /// <summary>What the hide button hides.</summary>
    public List<SceneObject> ParentHiden = [];

    /// <summary>Shown while the interface is not hidden.</summary>
    public SceneObject IconDienOn = null!;

    public bool IsHiden { get; private set; }

    private bool utilityOpenWhenHidden;

    public bool IsListOpen => ScrollItem.Object.IsActive;

    /// <summary>Folds or unfolds the palette. In builder mode, where the palette cannot show, it brings up the builder's list.</summary>
    public void UpdateHideList()
    {
        listViewBg.SetActive(!IsListOpen);
        SetListOpen(listViewBg.IsActiveSelf);
        if (IsListOpen)
            PopupManager.Instance.ClearAllPopupActivity();
        if (InBuiderMode)
            BuilderListScroll?.Object.SetActive(!IsListOpen);
    }

    /// <summary>Makes room for a context popup.</summary>
    public void CloseList()
    {
        SetListOpen(false);
        BuilderListScroll?.Object.SetActive(false);
        toolViewBg.SetActive(false);
    }

    public void CloseListSelected() => TurnFoldArrow(isOpen: false);

    public void OpenListSelected() => TurnFoldArrow(isOpen: true);

    /// <summary>Puts away the palette for 1, the utility bar's list for 2, and both for anything else.</summary>
    public void HidenView(int x)
    {
        if (x != 2)
            listViewBg.SetActive(false);
        if (x != 1)
            toolViewBg.SetActive(false);
        TurnFoldArrow(IsListOpen);
    }

    public void HidenList()
    {
        IsHiden = !IsHiden;
        IconDienOn.SetActive(!IsHiden);
        foreach (var part in ParentHiden)
            part.OrNull()?.SetActive(!IsHiden);

        // Showing the interface again brings back the houses, powers or ropes that were open when it was hidden.
        if (IsHiden)
            utilityOpenWhenHidden = toolViewBg.IsActiveSelf;
        UpdateStateButtonUtility(!IsHiden);
        if (!IsHiden)
            toolViewBg.SetActive(utilityOpenWhenHidden);
        PopupManager.Instance.ClearAllPopupActivity();
    }

    public void UpdateScrollUnit(bool on) => ScrollItem.Axes = on ? Axes.Vertical : Axes.None;

    public void UpdateStateListObjs() => ListObjButtons.ForEach(button => button.SetActive(ScrollItem.Object.IsActiveSelf));

    private void SetListOpen(bool isOpen)
    {
        ScrollItem.Object.SetActive(isOpen);
        listObj.SetActive(isOpen);
        UpdateStateListObjs();
        TurnFoldArrow(isOpen);
    }

    private void TurnFoldArrow(bool isOpen) => IconHide.Transform.LocalRotation = isOpen ? ArrowWhenOpen : ArrowWhenFolded;
}
