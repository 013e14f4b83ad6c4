/*
 * Displays one entry and, when clicked, makes it what the next tap on the scene spawns. Create
 * turns the entry into a DataSpawn and resets the icon, frame and badges. OnClick either opens
 * PopupUnlock for a locked entry or moves the selection here and passes the data to the screen.
 * PopupUnlock calls OnClick again once the ad has been rewarded. Subclasses choose the screen
 * through the Screen property.
 */
namespace Flopkin.Game.UI.Screens;

/// <summary>A cell of the palette or of the utility bar. Cells are pooled, so <see cref="Create"/> sets all that one shows.</summary>
public class DataTap(CellWidgets widgets) : Component
{
    public const string TemplateName = "TestUI";

    /// <summary>
    /// Degrees about the vertical axis, which mirrors the icon.
    /// </summary>
    private const float TurnWhenLeft = 180;

    public readonly Image Icon = widgets.Icon;
    public readonly Panel BackGround = widgets.Background;
    /// <summary>
    /// Read from the background when the cell is constructed, so that a later tint can be undone.
    /// </summary>
    public readonly Color UnSelectedColor = widgets.Background.Color;
    public readonly SceneObject newIcon = widgets.NewBadge, lockIcon = widgets.Padlock, highline = widgets.Star;

    /// <summary>The frame around the selected cell.</summary>
    public readonly SceneObject itemSelect = widgets.Frame;

    public readonly PackageItem? packageItem = widgets.PackageLock;

    public DataSpawn? Data { get; private set; }

    /// <summary>The entry cannot be picked until an ad has been watched. Nothing is locked in the arena.</summary>
    public bool isLockedVer2 =>
        !GUIManager.Instance.IsBattleMode && Data is { CodeName: var name, IdMod: "", IdCustomizes: "" }
        && ScreenMain.Instance?.DataLockVer2.Contains(name) == true && !Store.Has(UnlockKey(name));

    protected virtual ScreenMain? Screen => ScreenMain.Instance;

    /// <summary>The key in the store that opens an entry's lock.</summary>
    public static string UnlockKey(string codeName) => "Unlocked" + codeName;

    public void Create(string codeName, bool isLeft, TabType tabType, bool isNew,
        UnitCustomizeSave? customizeSave = null, DataMod? mod = null, bool isPackageItem = false)
    {
        // A custom unit spawns from its VisualName while its own key goes into IdCustomizes. Set
        // before the calls below, since SetDirection and isLockedVer2 both use Data.
        Data = new DataSpawn(customizeSave?.VisualName ?? codeName, isLeft, tabType, idCustomizes: customizeSave?.CodeName ?? "")
        {
            IdMod = mod?.ModID ?? "",
        };

        // A custom unit's icon wins over a mod's; with neither, the sprite is found by code name.
        var ownIcon = customizeSave?.IconName() ?? mod?.IconName;
        Icon.Sprite = ownIcon is null
            ? GUIManager.Instance.GetResourceSprite(codeName, TypeResourceSprite.ICON)
            : GUIManager.Instance.GetOrCreateSpriteMod(ownIcon);
        SetDirection(isLeft);
        UnSelection();
        newIcon.SetActive(isNew);
        lockIcon.SetActive(isLockedVer2);
        highline.SetActive(Stage.SceneName == SceneNames.MapNormal && IsFeatured(codeName));
        // Null clears what a pooled cell held for an earlier package unit, and has to be set
        // before the badge is updated.
        packageItem?.CodeName = isPackageItem ? codeName : null;
        packageItem?.UpdateStatePackageItem();
    }

    public void OnClick()
    {
        if (Data is not { CodeName: var codeName } || Screen is not { } screen)
            return;
        if (isLockedVer2)
        {
            PopupUnlock.Create(this);
            return;
        }

        // Clearing comes first, so that it cannot take away the frame that Selection shows.
        screen.ClearSelection();
        Selection();
        // True for a player-made or custom unit, that is, when either id is not empty.
        screen.ShowNameDataTap(codeName, isTyped: Data is not { IdMod: "", IdCustomizes: "" });
        screen.SetDataSpawn(Data);

        var save = GameManager.Instance.GamerData;
        save.RemoveNewItem(codeName);
        // The badge doubles as the flag for a first click: once hidden, later clicks skip
        // ClickNewElement.
        if (newIcon.IsActive)
        {
            save.ClickNewElement(codeName);
            newIcon.SetActive(false);
        }

        Log.Debug("Set Data:" + codeName);
    }

    public void Selection() => itemSelect.SetActive(true);

    public virtual void UnSelection() => itemSelect.SetActive(false);

    public void SetDirection(bool isLeft)
    {
        Data?.IsLeft = isLeft;
        Icon.Transform.TurnY = isLeft ? TurnWhenLeft : 0;
    }

    private static bool IsFeatured(string codeName)
    {
        var packs = ConfigManager.Instance.packageUnitsConfig;
        return packs.NewPackA.Contains(codeName) || packs.MonsterPackD.Contains(codeName)
            || ScreenMain.Instance?.listNewHighline.Contains(codeName) == true;
    }
}
