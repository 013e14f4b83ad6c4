namespace Flopkin.Game.UI.Screens;

// The buttons that act on the map and on what stands in it.
public partial class ScreenMain
{
    private const float NearZoom = 6;
    private const float FarZoom = 10;
    private const float AboveCamera = 2;

    /// <summary>By the index of the background.</summary>
    private static readonly Dictionary<int, AdGate> MapGates = new()
    {
        [2] = new("ClickedMapCty", "UnlockedMapCty", "Selected_Map_City"),
        [4] = new("ClickedMapHallo", "UnlockedMapHallo", "Selected_Map_Hallo"),
        [5] = new("ClickedMapChris", "UnlockedMapChris", "Selected_Map_Chris"),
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

    private static Vector2 DropPoint => BattleManager.Current.CamBattle.Transform.Position + new Vector2(0, AboveCamera);

    private string NewCharKey => "isnotinewchar_" + NewCharCodeName;

    public void UpdateTotalChar()
    {
        if (BattleManager.Find() is { } registry)
            totalChar?.Text = $"Unit:{registry.CurLimitUnit}/{registry.LimitUnit()}";
    }

    public virtual void ZoomCamBattle()
    {
        isZoom = !isZoom;
        BattleManager.Current.CamBattle.OrthographicSize = isZoom ? NearZoom : FarZoom;
        TextZoom?.Text = isZoom ? "-" : "+";
    }

    public void ShowListMaps() => ListMap?.Object.SetActive(!ListMap.Object.IsActiveSelf);

    public void SelectedMap(int i)
    {
        if (MapGates.TryGetValue(i, out var gate))
            gate.Pass(this, Select);
        else
            Select();

        void Select()
        {
            BattleManager.Current.SelecteMap(i);
            ShowListMaps();
            SetUpLockMap();
        }
    }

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
        NotiNewChar();
    }

    public void OpenTutorialBegin() => ShowHintsOnce(RawSaveGameKey.TUTORIAL_BEGIN_VER, "WallCubeTutorial1", "WallCubeTutorial4");

    public void OpenTutorialUnit() => ShowHintsOnce(RawSaveGameKey.TUTORIAL_UNIT, "WallCubeTutorial2", "WallCubeTutorial3");

    public void OpenTutorialItem() => ShowHintsOnce(RawSaveGameKey.TUTORIAL_ITEM_VER);

    private static void ShowHintsOnce(RawSaveGameKey key, params string[] hints)
    {
        if (GameManager.Instance.IsFinishTutorial(key))
            return;

        foreach (var hint in hints)
            GUIManager.Instance.GetResourceObj(hint, TypeResourceObj.ITEM)?.Instantiate(DropPoint);
        GameManager.Instance.SaveKeyFinish(key);
    }

    private void SetUpLockMap()
    {
        foreach (var (index, padlock) in MapLocks.Index())
            padlock.SetActive(MapGates.GetValueOrDefault(index) is { IsLocked: true });
    }

    private void NotiNewChar() => popupNewChar?.SetActive(!Store.Has(NewCharKey));
}
