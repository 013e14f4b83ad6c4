/*
 * Carries a palette entry into the scene. SpawnSelected, run by a tap on nothing, hands the
 * screen's current entry to SpamAllItem, which announces the drop, applies the unit limit and
 * calls Place. Place branches on the entry's type: units go through SpawnUnit, which initialises
 * and deploys them, while the rest come from a template or from BattleManager.Current.
 */
namespace Flopkin.Game.Scene.Touching;

// Putting the palette's entry into the scene.
public partial class TouchManager
{
    private const float RefusalSeconds = 3;

    public virtual void SpamAllItem(Vector2 worldPosition, DataSpawn data)
    {
        Screen?.HidenView(0);
        // Only the sound and effect hang on this check. Place is reached either way, and a missing
        // template makes its template cases do nothing.
        if (CanBePlaced(data))
            Announce(worldPosition);

        var registry = BattleManager.Current;
        // The limit is inclusive: with a limit of 20, a count of 19 lets one more in and 20
        // refuses it. SpawnUnit does not check it, so a direct caller bypasses the limit.
        if (IsUnit(data) && registry.CurLimitUnit >= registry.LimitUnit())
            PopupMessage.Create("Limited Unit", Color.Red, RefusalSeconds);
        else
            Place(worldPosition, data);
    }

    /// <summary>Null when nothing was spawned.</summary>
    public SceneObject? SpawnUnit(DataSpawn data, Vector2 worldPosition, bool isMod = false, bool isCustomizes = false)
    {
        if (BattleManager.Current.SpamUnit(data.CodeName, worldPosition, isMod, isCustomizes)?.MainScript is not { } unit)
            return null;

        if (isMod)
        {
            // An id that the cache lacks gives the default value instead of throwing.
            unit.Get<ApplyDataSetupMod>()?.dataMod = GameManager.Instance.SetupDataCache.GetValueOrDefault(data.IdMod);
            TrackingManager.Instance.TrackingModSpawn();
        }

        // A customised unit is initialised under its own id, yet tracked below under its CodeName.
        unit.InitAwake(isCustomizes ? data.IdCustomizes : data.CodeName);
        Deploy(unit);
        TrackingManager.Instance.TrackingSelectionUnit(data.CodeName);
        return unit.Object;
    }

    private protected static Template? TemplateOf(DataSpawn data) =>
        GUIManager.Instance.GetResourceObj(data.CodeName, TypeResourceObj.ITEM);

    /// <summary>The player's own units go by a display name, which no template has.</summary>
    private protected static bool CanBePlaced(DataSpawn data) =>
        TemplateOf(data) is not null || data is not { IdMod: "", IdCustomizes: "" };

    /// <summary>
    /// NONE counts as a unit because Place sends it to SpawnUnit too; the limit must cover both.
    /// </summary>
    private protected static bool IsUnit(DataSpawn data) => data.Type is TabType.NONE or TabType.UNIT;

    private protected static void Announce(Vector2 worldPosition)
    {
        AudioManager.Instance.Play("ItemDrop");
        GUIManager.Instance.GetResourceObj("SpawnVFX", TypeResourceObj.VFX)?.Instantiate(worldPosition);
    }

    /// <summary>Puts the selected rope or power under the registry.</summary>
    private static SceneObject? PlaceSelected(Vector2 worldPosition) =>
        Screen?.CurrentDataSpawn is { } data ? TemplateOf(data)?.Instantiate(worldPosition, BattleManager.Current.Transform) : null;

    /// <summary>Readies a unit that has just been spawned.</summary>
    private protected virtual void Deploy(Unit unit)
    {
        if (Screen is { IsLeft: true })
            unit.FirstFlip();
    }

    private protected void SpawnSelected()
    {
        // Without a screen or a selected entry, or with AdValid true, the tap spawns nothing.
        if (Screen?.CurrentDataSpawn is { AdValid: false } data)
            SpamAllItem(PointerInWorld, data);
    }

    private protected void Place(Vector2 worldPosition, DataSpawn data)
    {
        var registry = BattleManager.Current;
        switch (data.Type)
        {
            // Unit cases return instead of breaking, since SpawnUnit does its own tracking and the
            // call at the end would add an item selection.
            case TabType.NONE:
                TrackingManager.Instance.TrankingPackageItemSpawn(data.CodeName);
                SpawnUnit(data, worldPosition, isMod: Screen?.IsModUnitName(data.CodeName) == true);
                return;
            case TabType.UNIT:
                var isCustomizes = GameManager.Instance.GamerData.AllCustomizes.ContainsKey(data.IdCustomizes);
                SpawnUnit(data, worldPosition, isMod: data.IdMod.Length > 0, isCustomizes);
                return;
            case TabType.POWER:
                TemplateOf(data)?.Instantiate(worldPosition, registry.Transform);
                return;
            // A rope gets nothing here; PlaceSelected is what instantiates a selected one.
            case TabType.ROPE:
                return;
            case TabType.MATERIAL or TabType.MACHINE or TabType.HOUSE or TabType.TOY:
                TemplateOf(data)?.Instantiate(worldPosition);
                break;
            case TabType.DRIVING:
                registry.SpamDriving(data.CodeName, worldPosition);
                break;
            default:
                registry.SpamItem(data.CodeName, worldPosition);
                break;
        }

        // Reached only by the cases that break, so units, powers and ropes are not counted as
        // items.
        TrackingManager.Instance.TrackingSelectionItem(data.CodeName);
    }
}
