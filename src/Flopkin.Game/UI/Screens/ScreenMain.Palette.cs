namespace Flopkin.Game.UI.Screens;

// Filling the palette with sub-lists and cells, which come from pools.
public partial class ScreenMain
{
    /// <summary>The name type of the cells of player-made units.</summary>
    protected const string ModNameType = "mod";

    private const string CustomizesNameType = "customizes";
    private const int PaletteColumns = 3;
    private const int HighlightedCells = 3;

    private static readonly Vector2 CellSize = new(120);
    private static readonly Vector2 CustomCellSize = new(110);

    private static readonly TypeMod[] HighlightedKinds =
    [
        TypeMod.SLASHING, TypeMod.FIREARMS, TypeMod.EXPLOSIVES, TypeMod.BUILDS, TypeMod.MaleClothes, TypeMod.MACHINE,
        TypeMod.LIGHT, TypeMod.SYRINGES, TypeMod.LAND_VEHICLE, TypeMod.TOY, TypeMod.NEW,
    ];

    public Template tablist = null!;
    public Transform parentListObj = null!;
    public Insets ItemOffset;

    /// <summary>The palette's cells, in the order they were made.</summary>
    public readonly List<DataTap> dataTaps = [];

    /// <summary>The entries of the list last asked for that get the highlight marker.</summary>
    public List<string> listNewHighline { get; private set; } = [];

    public TabType CurrentTab { get; private set; }

    protected virtual string CellTemplateName => DataTap.TemplateName;

    /// <summary>The code names of a kind that the player has: the standard ones, those of packs, then the rewards.</summary>
    public List<string> ListFeature(TypeMod typeMod)
    {
        List<string> names =
        [
            .. ConfigOf(typeMod).ItemsNormal().Select(item => item.CodeName),
            .. ConfigManager.Instance.packageUnitsConfig.PacksOf(typeMod),
            .. Save.GetLibrarySave(typeMod.ToStringCached()).items.Select(item => item.CodeName),
        ];
        names.RemoveAll(string.IsNullOrEmpty);
        listNewHighline = HighlightedKinds.Contains(typeMod) ? [.. names.Take(HighlightedCells)] : [];
        return names;
    }

    /// <summary>Shows a tab and picks its first entry. A tab that is showing already is left as it is.</summary>
    public void OpenList(string tabType)
    {
        var tab = tabType.ToEnum<TabType>();
        listViewBg.SetActive(true);
        TurnFoldArrow(IsListOpen);
        if (tab == CurrentTab && IsListOpen)
            return;

        if (!IsListOpen)
            UpdateHideList();
        toolViewBg.SetActive(false);
        PopupManager.Instance.ClearAllPopupActivity();
        CurrentTab = tab;
        ScrollItem.ScrollToStart();
        FillPalette();
        dataTaps.FirstOrDefault()?.OnClick();
    }

    /// <summary>Builds the current tab anew, to take in what has just been won. The picked entry stays picked.</summary>
    public void RefreshPalette()
    {
        var picked = dataTaps.Find(cell => cell.itemSelect.IsActiveSelf)?.Data;
        FillPalette();
        if (picked is null)
            return;

        var same = dataTaps.Find(cell => cell.Data is { } data
            && (data.CodeName, data.IdMod, data.IdCustomizes) == (picked.CodeName, picked.IdMod, picked.IdCustomizes));
        same?.Selection();
        SetDataSpawn(same?.Data);
    }

    protected void FirstCreateListUnit()
    {
        // Units may have been made or won since the last visit, so the tab is built even if it is the one showing.
        CurrentTab = TabType.NONE;
        OpenList(nameof(TabType.UNIT));
        SelecetedUtility(nameof(TabType.HOUSE));
    }

    /// <summary>The sub-lists of a tab, in order.</summary>
    protected virtual TypeMod[] KindsOf(TabType tab) => tab switch
    {
        TabType.UNIT => [TypeMod.NEW, TypeMod.LIVING, TypeMod.MONSTER],
        TabType.MELEE => [TypeMod.SLASHING, TypeMod.STABBING, TypeMod.BLUNT],
        TabType.RANGE => [TypeMod.FIREARMS, TypeMod.ENERGY, TypeMod.THROWING],
        TabType.BOMB => [TypeMod.EXPLOSIVES, TypeMod.TRAPS],
        TabType.DRIVING => [TypeMod.LAND_VEHICLE, TypeMod.AIR_VEHICLE],
        TabType.MATERIAL => [TypeMod.BUILDS, TypeMod.OTHERS],
        TabType.CLOTHES => [TypeMod.MaleClothes, TypeMod.FemaleClothes],
        TabType.MACHINE => [TypeMod.MACHINE, TypeMod.LIGHT],
        TabType.SYRINGE => [TypeMod.SYRINGES],
        TabType.TOY => [TypeMod.TOY],
        _ => [],
    };

    /// <param name="nameType">The sub-list that the cell belongs to.</param>
    /// <param name="stt">The cell's place in that sub-list.</param>
    protected virtual void AddIconItemInList(string codeName, TabType tabType, string nameType, int stt, Transform parent,
        UnitCustomizeSave? customizeSave = null, DataMod? mod = null)
    {
        var isNew = Save.ItemNews.Contains(codeName) || IsNewItemConfig(codeName);
        AddCell(dataTaps, parent).Create(codeName, IsLeft, tabType, isNew, customizeSave, mod);
    }

    private static string HeaderOf(TypeMod kind) => kind switch
    {
        TypeMod.MaleClothes => "Male Clothes",
        TypeMod.FemaleClothes => "Female Clothes",
        _ => kind.ToStringCached(),
    };

    private void FillPalette()
    {
        NativeMoveOutParent();
        dataTaps.Clear();
        parentListObj.DestroyAllChildWithPool();
        BuilderListParent?.DestroyAllChildWithPool();

        var parent = (InBuiderMode ? BuilderListParent : null) ?? parentListObj;
        foreach (var kind in KindsOf(CurrentTab))
        {
            var list = AddTablistInList(HeaderOf(kind), ListFeature(kind), CurrentTab, parent);
            if (kind == TypeMod.LIVING)
                AddTabListMods(kind, CurrentTab, list);
        }

        if (CurrentTab == TabType.UNIT)
            AddTabListCustomizes(CurrentTab);
    }

    private TabList AddTablistInList(string header, List<string> codename, TabType tabType, Transform parent)
    {
        var list = AddTabList(parent, " " + header, CellSize, ItemOffset, PaletteColumns, left: false);
        foreach (var (index, codeName) in codename.Index())
            AddIconItemInList(codeName, tabType, header, index, list.ParentSpam);
        CaculateNativeCount(tabType, list.ParentSpam);
        return list;
    }

    private void AddTabListMods(TypeMod type, TabType tabType, TabList tabList)
    {
        foreach (var (index, mod) in GameManager.Instance.GetModWithType(type).Values.Where(mod => mod.IsEnableInGame).Index())
            AddIconItemInList(mod.CodeName, tabType, ModNameType, index, tabList.ParentSpam, mod: mod);
    }

    private void AddTabListCustomizes(TabType tabType)
    {
        if (Save.AllCustomizes.Count == 0)
            return;

        var list = AddTabList(parentListObj, " " + CustomizesNameType, CustomCellSize, ItemOffset, PaletteColumns, left: false);
        foreach (var (index, custom) in Save.AllCustomizes.Values.Index())
            AddIconItemInList(custom.VisualName, tabType, CustomizesNameType, index, list.ParentSpam, custom);
    }

    /// <param name="left">The list opens to the left of its buttons, so its header keeps to the right.</param>
    private TabList AddTabList(Transform parent, string header, Vector2 cellSize, Insets offsets, int count, bool left)
    {
        var list = tablist.Spawn(parent.Position, parent).Require<TabList>();
        (list.Header.Text, list.Header.Alignment) = (Captions.Heading(header), left ? Anchor.TopRight : Anchor.TopLeft);
        (list.grid.CellSize, list.grid.Padding, list.grid.Columns) = (cellSize, offsets, count);
        return list;
    }

    private DataTap AddCell(List<DataTap> cells, Transform parent)
    {
        var template = GUIManager.Instance.GetResourceObj(CellTemplateName)
            ?? throw new InvalidOperationException($"There is no template named {CellTemplateName}.");
        var cell = template.Spawn(parent.Position, parent).Require<DataTap>();
        cells.Add(cell);
        return cell;
    }
}
