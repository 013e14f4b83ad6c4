namespace Flopkin.Game.UI.Screens;

// The utility bar: one column of houses, powers, ropes or package units.
public partial class ScreenMain
{
    public ScrollView ScrollUtility = null!;
    public Transform ParentUtility = null!;
    public Insets UtilityOffset;
    public List<SceneObject> buttonUtility = [];

    /// <summary>Takes the place of <see cref="ScrollUtility"/> while the package units are showing.</summary>
    public SceneObject? PackageList;

    public Transform? ParentPackageUnits;

    /// <summary>Entries of this bar that carry the "new" badge.</summary>
    public List<string> newItem = [];

    public readonly List<DataTap> dataUtilitys = [];
    public readonly List<DataTap> DataTapPackageUnits = [];

    private TabType currentUtility;

    /// <summary>The list that the bar is showing, which is NONE for package units; null while it is shut.</summary>
    public TabType? ShownUtility => toolViewBg.IsActive ? currentUtility : null;

    /// <summary>Opens the bar on a list, or shuts it when that list is showing.</summary>
    public void ToggleUtility(TabType tab)
    {
        var opens = ShownUtility != tab;
        toolViewBg.SetActive(opens);
        if (!opens)
            return;

        // The list opens where they stand.
        PopupManager.Instance.ClearAllPopupActivity();
        if (tab == TabType.NONE)
            SelecetedPackageUnits();
        else
            SelecetedUtility(tab.ToStringCached());
    }

    public void SelecetedUtility(string tab)
    {
        ShowUtility(tab.ToEnum<TabType>());
        ScrollUtility.ScrollToStart();
        NativeUtility?.Transform.SetParent(posMoveOut, keepWorldPose: false);
        dataUtilitys.Clear();
        ParentUtility.DestroyAllChildWithPool();
        if (UtilityOf(currentUtility) is not var (header, kind))
            return;

        var list = AddTabList(ParentUtility, header, CellSize, UtilityOffset, count: 1, left: true);
        foreach (var codeName in ListFeature(kind))
            AddIconItemInUtility(dataUtilitys, codeName, currentUtility, list.ParentSpam);
        PlaceNative(NativeUtility, list.ParentSpam, NativeUtilityPlace);
    }

    public void SelecetedPackageUnits()
    {
        if (ParentPackageUnits is not { } parent)
            return;

        ShowUtility(TabType.NONE);
        DataTapPackageUnits.Clear();
        parent.DestroyAllChildWithPool();
        foreach (var codeName in ConfigManager.Instance.packageUnits)
            AddIconItemInUtility(DataTapPackageUnits, codeName, TabType.NONE, parent);
    }

    public void UpdatePackageUnits() => DataTapPackageUnits.ForEach(cell => cell.packageItem?.UpdateStatePackageItem());

    public void UpdateStateButtonUtility() => UpdateStateButtonUtility(buttonUtility is [{ IsActiveSelf: false }, ..]);

    /// <summary>The open list goes away with its buttons.</summary>
    public void UpdateStateButtonUtility(bool on)
    {
        foreach (var button in buttonUtility)
            button.SetActive(on);
        if (!on)
            toolViewBg.SetActive(false);
    }

    public void ButtonUtilityClick() => UpdateStateButtonUtility(true);

    public void TapStateButtonUtility() => UpdateStateButtonUtility(listObj.IsActiveSelf);

    protected virtual (string Header, TypeMod Kind)? UtilityOf(TabType tab) => tab switch
    {
        TabType.HOUSE => (" House", TypeMod.HOUSE),
        TabType.POWER => (" Power", TypeMod.POWER),
        TabType.ROPE => (" Rope", TypeMod.ROPE),
        _ => null,
    };

    private void ShowUtility(TabType tab)
    {
        currentUtility = tab;
        ScrollUtility.Object.SetActive(tab != TabType.NONE);
        PackageList?.SetActive(tab == TabType.NONE);
    }

    private void AddIconItemInUtility(List<DataTap> cells, string codeName, TabType tabType, Transform parent)
    {
        var isPackageItem = tabType == TabType.NONE;
        var isNew = Save.ItemNews.Contains(codeName) || newItem.Contains(codeName);
        var cell = AddCell(cells, parent);
        cell.Create(codeName, IsLeft, tabType, isNew, isPackageItem: isPackageItem);

        // These lists are rebuilt whenever they are opened, and the selection outlasts that.
        if (CurrentDataSpawn?.CodeName == codeName)
            cell.Selection();
    }
}
