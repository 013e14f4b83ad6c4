namespace Flopkin.Game.UI.Screens;

/// <summary>The arena's screen: a palette of fighters and weapons, and the buttons that start a battle and clear up after it.</summary>
public sealed class ScreenBattleMode : ScreenMain
{
    private const float ArenaZoom = 5;

    /// <summary>The ad cell that the lists carry at configured places.</summary>
    public required Template NativeAdObj;

    public SceneObject StartBattleBnt = null!;
    public SceneObject NewBattleBnt = null!;

    public static ScreenBattleMode? _Instance => Singleton.Find<ScreenBattleMode>();

    /// <summary>A unit that is spawned now joins the fight at once.</summary>
    public bool IsBattle { get; private set; }

    protected override string CellTemplateName => DataTapBattleMode.TemplateName;

    public override void TrackingButtonInBattle(string buttonName)
    {
        OpenList(buttonName);
        TrackingManager.Instance.TrankingButtonBattle(buttonName);
    }

    public override void ZoomCamBattle() => BattleManager.Current.CamBattle.OrthographicSize = ArenaZoom;

    /// <summary>Starts the battle, unless it is refused; a running one only forgets that it runs.</summary>
    public void SetBattle()
    {
        if (IsBattle)
        {
            IsBattle = false;
            return;
        }

        IsBattle = BattleManager.Current.StartBattle();
        ShowBattleButtons();
    }

    public void NewBattle()
    {
        ClearAllObj();
        IsBattle = false;
        ShowBattleButtons();
    }

    protected override void OnCreate() => Singleton.Set(this);

    protected override void InitAllGroup()
    {
        FirstCreateListUnit();
        UpdateUITotalCoin();
        PopupMenu.instance?.OnCloseBtnClick();
    }

    protected override TypeMod[] KindsOf(TabType tab) => tab switch
    {
        TabType.UNIT => [TypeMod.LIVING, TypeMod.MONSTER],
        TabType.MELEE => [TypeMod.STABBING, TypeMod.BLUNT, TypeMod.SLASHING],
        TabType.RANGE or TabType.BOMB => base.KindsOf(tab),
        _ => [],
    };

    protected override (string Header, TypeMod Kind)? UtilityOf(TabType tab) => tab == TabType.POWER ? base.UtilityOf(tab) : null;

    protected override void AddIconItemInList(string codeName, TabType tabType, string nameType, int stt, Transform parent,
        UnitCustomizeSave? customizeSave = null, DataMod? mod = null)
    {
        if (nameType != ModNameType && ConfigManager.Instance.nativeAds.GetValueOrDefault(nameType)?.Contains(stt) == true)
            NativeAdObj.Spawn(parent.Position, parent).Require<ItemNativeAD>().Pos = $"{nameType}_{stt}";
        base.AddIconItemInList(codeName, tabType, nameType, stt, parent, customizeSave, mod);
    }

    private void ShowBattleButtons()
    {
        StartBattleBnt.SetActive(!IsBattle);
        NewBattleBnt.SetActive(IsBattle);
    }
}
