namespace Flopkin.Game.UI.Screens;

/// <summary>The arena's screen: a palette of fighters and weapons, and the buttons that start a battle and clear up after it.</summary>
public sealed class ScreenBattleMode : ScreenMain
{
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

    public void SetBattle()
    {
        IsBattle = !IsBattle;
        if (!IsBattle)
            return;

        ShowBattleButtons();
    }

    public void NewBattle()
    {
        IsBattle = false;
        ShowBattleButtons();
    }

    protected override void OnCreate() => Singleton.Set(this);

    protected override void InitAllGroup()
    {
        FirstCreateListUnit();
        UpdateUITotalCoin();
    }

    protected override TypeMod[] KindsOf(TabType tab) => tab switch
    {
        TabType.UNIT => [TypeMod.LIVING, TypeMod.MONSTER],
        TabType.MELEE => [TypeMod.STABBING, TypeMod.BLUNT, TypeMod.SLASHING],
        TabType.RANGE or TabType.BOMB => base.KindsOf(tab),
        _ => [],
    };

    protected override (string Header, TypeMod Kind)? UtilityOf(TabType tab) => tab == TabType.POWER ? base.UtilityOf(tab) : null;

    private void ShowBattleButtons()
    {
        StartBattleBnt.SetActive(!IsBattle);
        NewBattleBnt.SetActive(IsBattle);
    }
}
