/*
 * Zooms the camera, changes the background, clears or takes back spawned objects, and drops the
 * featured character and tutorial hints near the camera. A background is chosen through
 * SelectedMap, which asks its AdGate if it has one; that call or the gate's reward callback then
 * leads to ShowMap. ShowMap works on the current BattleManager, while the clearing and battle
 * buttons look it up and do nothing when there is none.
 */
namespace Flopkin.Game.UI.Screens;

// The buttons that act on the map and on what stands in it.
public partial class ScreenMain
{
    private const float NearZoom = 6;
    private const float FarZoom = 10;
    private const float AboveCamera = 2;
    private const int CityMap = 2, HauntedMap = 4, WinterMap = 5;

    /// <summary>By the index of the background.</summary>
    private static readonly Dictionary<int, AdGate> MapGates = new()
    {
        [CityMap] = new("ClickedMapCty", "UnlockedMapCty", "Selected_Map_City"),
        [HauntedMap] = new("ClickedMapHallo", "UnlockedMapHallo", "Selected_Map_Hallo"),
        [WinterMap] = new("ClickedMapChris", "UnlockedMapChris", "Selected_Map_Chris"),
    };

    /// <summary>The lock on each background's card, in their order.</summary>
    public readonly List<SceneObject> MapLocks = [];

    /// <summary>Says which way the next click zooms.</summary>
    public Label? TextZoom;

    /// <summary>The list of backgrounds.</summary>
    public ScrollView? ListMap;

    /// <summary>The badge on the new-character button.</summary>
    public SceneObject? popupNewChar;

    public string NewCharCodeName = "";

    private bool isZoom;

    /// <summary>
    /// The camera's position plus 2 in y: with the camera at (3, 1), things appear at (3, 3).
    /// </summary>
    private static Vector2 DropPoint => BattleManager.Current.CamBattle.Transform.Position + new Vector2(0, AboveCamera);

    /// <summary>
    /// The name is part of the key, so another featured character gets its badge even after an
    /// earlier one was tried.
    /// </summary>
    private string NewCharKey => "isnotinewchar_" + NewCharCodeName;

    public void UpdateTotalChar()
    {
        if (BattleManager.Find() is { } registry)
            totalChar?.Text = $"Unit:{registry.CurLimitUnit}/{registry.LimitUnit()}";
    }

    public virtual void ZoomCamBattle()
    {
        // The flag starts false, so the first click zooms to 6 and turns the label to a minus.
        isZoom = !isZoom;
        TouchManager.Instance?.ZoomTo(isZoom ? NearZoom : FarZoom);
        TextZoom?.Text = isZoom ? "-" : "+";
    }

    public void ShowListMaps() => ListMap?.Object.SetActive(!ListMap.Object.IsActiveSelf);

    public void SelectedMap(int i)
    {
        // When a gate answers false the map stays as it is, and the callback handed over can
        // unlock and show it later. Index 3, for one, has no gate and passes at once.
        var mayShow = i switch
        {
            CityMap => MapGates[i].TryPass(this, TakeAdsRewardMap),
            HauntedMap => MapGates[i].TryPass(this, TakeAdsRewardMapHallo),
            WinterMap => MapGates[i].TryPass(this, TakeAdsRewardMapChris),
            _ => true,
        };
        if (mayShow)
            ShowMap(i);
    }

    public void TakeAdsRewardMap() => UnlockMap(CityMap);

    public void TakeAdsRewardMapHallo() => UnlockMap(HauntedMap);

    public void TakeAdsRewardMapChris() => UnlockMap(WinterMap);

    public void ClearAllObj() => BattleManager.Find()?.ClearCacheObj();

    public void ClearSelectedObj() => BattleManager.Find()?.ClearCacheSelected();

    /// <summary>Takes back the last spawn.</summary>
    public void ReturnSpawn() => BattleManager.Find()?.ClearLatestCache();

    public void StartBattle() => BattleManager.Find()?.StartBattle();

    /// <summary>Drops the featured character into the middle of the view.</summary>
    public void TryNewChar()
    {
        TouchManager.Instance?.SpamAllItem(DropPoint, new DataSpawn(NewCharCodeName, isLeft: false, TabType.UNIT));
        Store.Set(NewCharKey, 1);
        // Has to follow the storing of the key, which is what hides the badge.
        NotiNewChar();
    }

    public void OpenTutorialBegin() => ShowHintsOnce(RawSaveGameKey.TUTORIAL_BEGIN_VER, "WallCubeTutorial1", "WallCubeTutorial4");

    public void OpenTutorialUnit() => ShowHintsOnce(RawSaveGameKey.TUTORIAL_UNIT, "WallCubeTutorial2", "WallCubeTutorial3");

    public void OpenTutorialItem() => ShowHintsOnce(RawSaveGameKey.TUTORIAL_ITEM_VER);

    private static void ShowHintsOnce(RawSaveGameKey key, params string[] hints)
    {
        if (GameManager.Instance.IsFinishTutorial(key))
            return;

        // A hint without a template is skipped and the key is still saved. OpenTutorialItem passes
        // no hints, so it only saves its key.
        foreach (var hint in hints)
            GUIManager.Instance.GetResourceObj(hint, TypeResourceObj.ITEM)?.Instantiate(DropPoint);
        GameManager.Instance.SaveKeyFinish(key);
    }

    private void UnlockMap(int index)
    {
        // The gate opens first, because ShowMap ends by setting the padlocks from IsLocked.
        MapGates[index].Open();
        ShowMap(index);
    }

    private void ShowMap(int index)
    {
        BattleManager.Current.SelecteMap(index);
        // This flips the list, so it closes only if it was open when the map was chosen.
        ShowListMaps();
        SetUpLockMap();
    }

    private void SetUpLockMap()
    {
        // An index without a gate yields null, which fails the pattern, so that card shows no
        // padlock.
        foreach (var (index, padlock) in MapLocks.Index())
            padlock.SetActive(MapGates.GetValueOrDefault(index) is { IsLocked: true });
    }

    private void NotiNewChar() => popupNewChar?.SetActive(!Store.Has(NewCharKey));
}
