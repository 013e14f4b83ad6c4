/*
 * Edits the custom units kept in the saved game data, one of which is current by its key. Once the
 * stage has loaded, Init fills the list and the labels, then opens the first unit or tries to buy
 * one. Clicks on cells come in through ChangeCurrentUnit, which redraws the controls and dresses
 * the figure. Edits to the current unit go through Change, while a picked picture arrives later
 * and is saved by its own callback.
 */
namespace Flopkin.Game.Creator.Customizing;

/// <summary>The customiser, where custom units are bought, named and fitted out. Every change is saved at once.</summary>
public sealed partial class ScreenCustomize : ScreenBase
{
    private const int FrameRate = 60;
    private const string DefaultName = "NameUnit";
    private const string DefaultIcon = "IconCustomizesDefault";

    public Template PrefabsUnitCustomize = null!;
    public Transform parentUnitCustomize = null!;

    /// <summary>The price of the next slot.</summary>
    public Label NewUnitText = null!;

    public Image IconUnit = null!;
    public TextField inputField = null!;

    /// <summary>
    /// Holds the cells now in the list, so that RefreshCell can redraw one without building the
    /// list again.
    /// </summary>
    public readonly List<UnitCustomizeUI> unitCustomizeUIs = [];

    public static ScreenCustomize Instance => Singleton.Require<ScreenCustomize>();

    public static CustomizeConfigs customizesConfig => ConfigManager.Instance.customizesConfig;

    public string CurrentUnitKey { get; private set; } = "";

    /// <summary>Null until the player has a slot.</summary>
    public UnitCustomizeSave? CurrentUnit => Units.GetValueOrDefault(CurrentUnitKey);

    private static Dictionary<string, UnitCustomizeSave> Units => GameManager.Instance.GamerData.AllCustomizes;

    public override void OnActive() => Time.TargetFrameRate = FrameRate;

    public void Init()
    {
        ListUnits();
        TotalCoin.Text = $"{GameManager.Instance.GetCurrency()}";
        UpdateUICurrencyNewUnit();
        UpdateUIDmg();
        UpdateUIHp();
        // The first slot has a price too, CoinOpenSlot(0). If the player cannot pay it, there is
        // still no current unit.
        if (Units.Count == 0)
            NewUnit();
        else
            ChangeCurrentUnit(Units.Keys.First());
        ShowListItemBodyPart(AttachmentSlots.Hand);
    }

    public void CreateNewUnit() => NewUnit();

    public void NewUnit()
    {
        // The price depends on how many units exist before this one: with two, it is
        // CoinOpenSlot(2).
        if (!TryPay(customizesConfig.CoinOpenSlot(Units.Count)))
            return;

        // The key is also the unit's code name, by which its cell selects it and a unit in play
        // finds its record.
        var key = ExtensionMethods.NewId("UnitCustomize");
        Units[key] = new UnitCustomizeSave
        {
            CodeName = key,
            VisualName = DefaultName,
            IconRes = ConfigManager.Instance.TextureConfig[DefaultIcon],
        };
        GameManager.Instance.SaveGame();
        // Listed before it becomes current, because ChangeCurrentUnit redraws the unit's cell and
        // that cell must exist.
        ListUnits();
        UpdateUICurrencyNewUnit();
        ChangeCurrentUnit(key);
    }

    public void ChangeCurrentUnit(string key)
    {
        // Set first, since the updates below read CurrentUnit. A key without a record leaves no
        // current unit, and the controls keep what they showed.
        CurrentUnitKey = key;
        if (CurrentUnit is not { } unit)
            return;

        UpdateUIDmg();
        UpdateUIHp();
        UpdateIconUnit();
        // Goes through Change, so merely selecting a unit also saves the game.
        UpdateNameUnit(unit.VisualName);
        CustomizesManager.Instance.Init(unit);
    }

    public void UpdateNameUnit(string nameUnit) => Change(unit =>
    {
        inputField.Text = unit.VisualName = nameUnit;
        RefreshCell(unit);
    });

    public void OnChangeIconUnit()
    {
        if (CurrentUnit is not { } unit)
            return;

        // Another unit may be the current one by the time that the picture arrives.
        var photos = GUIManager.Instance.photoManager;
        photos.PickPhotoGallery(unit.IconName(), picture =>
        {
            // The picture comes already shrunk and cached under the icon's name. Encoding it into
            // the record is what puts it in the save.
            unit.IconRes = photos.MakeSavePhoto(picture);
            GameManager.Instance.SaveGame();
            UpdateIconUnit();
            RefreshCell(unit);
        });
    }

    public void UpdateIconUnit() =>
        IconUnit.Sprite = CurrentUnit is { } unit ? GUIManager.Instance.GetOrCreateIcon(unit.IconName(), unit.IconRes) : null;

    public void UpdateUICurrencyNewUnit() => NewUnitText.Text = $"{customizesConfig.CoinOpenSlot(Units.Count)}";

    public void Back()
    {
        GameManager.Instance.SaveGame();
        GUIManager.Instance.GoToLoading();
    }

    protected override void OnCreate()
    {
        Singleton.Set(this);
        Time.Scale = 1;
    }

    /// <summary>
    /// Removed again in OnDisable, so that a load runs Init only while the screen is enabled.
    /// </summary>
    protected override void OnEnable() => Stage.Loaded.Add(Init);

    protected override void OnDisable() => Stage.Loaded.Remove(Init);

    /// <summary>
    /// Alters the record in place, in the dictionary that is saved. Without a current unit the
    /// change is dropped and nothing is saved.
    /// </summary>
    private void Change(Action<UnitCustomizeSave> change)
    {
        if (CurrentUnit is not { } unit)
            return;

        change(unit);
        GameManager.Instance.SaveGame();
    }

    private void RefreshCell(UnitCustomizeSave unit) => unitCustomizeUIs.Find(cell => cell.UnitCustomizeSave == unit)?.Init(unit);

    private void ListUnits()
    {
        parentUnitCustomize.DestroyAllChildWithPool();
        // The old cells have gone back to the pool, which may hand them out again, so none may
        // stay in this list.
        unitCustomizeUIs.Clear();
        foreach (var unit in Units.Values)
        {
            var cell = PrefabsUnitCustomize.SpawnLocal(Vector2.Zero, parentUnitCustomize).Require<UnitCustomizeUI>();
            cell.Init(unit);
            unitCustomizeUIs.Add(cell);
        }
    }
}
