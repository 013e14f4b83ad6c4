namespace Flopkin.Game.UI.Screens;

// The entry that a tap will spawn, and what is known about entries.
public partial class ScreenMain
{
    public List<string> RopeConfig = [];
    public List<string> PowerConfig = [];
    public List<string> Monster = [];

    /// <summary>Entries whose cells cannot be picked until an ad has been watched.</summary>
    public List<string> DataLockVer2 = [];

    public Label Name_Data = null!;

    /// <summary>Seconds for which a picked entry's name is shown.</summary>
    public float RateShowName = 2.2f;

    private float currentRateShowName;

    public DataSpawn? CurrentDataSpawn { get; private set; }

    /// <summary>New spawns face left.</summary>
    public bool IsLeft { get; private set; }

    private static GamerData Save => GameManager.Instance.GamerData;

    /// <summary>Picking the selected rope again puts it away, since nothing can be dragged while one is selected.</summary>
    public void SetDataSpawn(DataSpawn? data)
    {
        var putsRopeAway = data is { Type: TabType.ROPE } && data.CodeName == CurrentDataSpawn?.CodeName;
        CurrentDataSpawn = putsRopeAway ? null : data;
        if (putsRopeAway)
            ClearSelection();
    }

    /// <summary>Takes the frame off every cell. The entry stays selected.</summary>
    public void ClearSelection()
    {
        foreach (var cell in dataTaps.Concat(DataTapPackageUnits).Concat(dataUtilitys))
            cell.UnSelection();
    }

    /// <param name="isTyped">The player gave the name, so it is shown as it stands even where an entry has the same.</param>
    public void ShowNameDataTap(string codeName, bool isTyped = false)
    {
        Name_Data.Text = isTyped ? codeName : Captions.OfEntry(codeName);
        Name_Data.Object.SetActive(true);
        currentRateShowName = 0;
    }

    public void RotateObj()
    {
        IsLeft = !IsLeft;
        foreach (var cell in dataTaps.Concat(DataTapPackageUnits))
            cell.SetDirection(IsLeft);
    }

    public bool IsRopeData() => CurrentDataSpawn is { } data && RopeConfig.Contains(data.CodeName);

    public bool IsPowerData() => CurrentDataSpawn is { } data && PowerConfig.Contains(data.CodeName);

    /// <summary>True for the name of a player-made unit: one that neither the tables nor the custom units know.</summary>
    public bool IsModUnitName(string codeName) =>
        !Lists(ConfigOf(TypeMod.LIVING).ConfigItems, codeName) && !Monster.Contains(codeName)
        && !Save.AllCustomizes.ContainsKey(codeName);

    /// <summary>The entry can be spawned, but not used until an ad has been watched.</summary>
    public bool IsLockedAds(string codeName) =>
        Lists(ConfigManager.Instance.itemLock, codeName) && !Save.UnlockItem.Contains(codeName);

    public bool IsNewItemConfig(string codeName) =>
        Lists(ConfigManager.Instance.newItem, codeName) && !Save.OldItems.Contains(codeName);

    /// <summary>Any weapon, bomb, outfit, block, machine or vehicle, under its own tab. The name is empty if there are none.</summary>
    public DataSpawn RandomItemInConfig()
    {
        var shelves = (
            from tab in Enum.GetValues<TabType>()
            from kind in KindsOf(tab)
            where kind is >= TypeMod.STABBING and <= TypeMod.AIR_VEHICLE && ListFeature(kind).Count > 0
            select (Tab: tab, Names: ListFeature(kind))).ToList();
        if (shelves.Count == 0)
            return new DataSpawn("", IsLeft, TabType.RANGE);

        var shelf = Rng.Pick(shelves);
        return new DataSpawn(Rng.Pick(shelf.Names), IsLeft, shelf.Tab);
    }

    private static bool Lists(IEnumerable<BaseConfig> table, string codeName) => table.Any(row => row.CodeName == codeName);

    private static MemoryItem ConfigOf(TypeMod kind) =>
        ConfigManager.Instance.memoryConfig.GetValueOrDefault(kind.ToStringCached()) ?? new();

    private void AgeNameLabel()
    {
        if (!Name_Data.Object.IsActive)
            return;

        if (currentRateShowName > RateShowName)
            Name_Data.Object.SetActive(false);
        else
            currentRateShowName += Time.Delta;
    }
}
