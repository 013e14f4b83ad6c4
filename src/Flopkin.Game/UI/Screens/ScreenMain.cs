namespace Flopkin.Game.UI.Screens;

/// <summary>The tool bars over a sandbox map. Its template fills in the widgets; those that the arena lacks are optional.</summary>
public partial class ScreenMain : ScreenBase
{
    private const int PlayFrameRate = 120;

    /// <summary>Where context popups put their top right corner.</summary>
    public UiRect PivotActivityPopup = null!;

    public Label TotalCoin = null!;
    public Label? totalChar;
    public Label? DebuggName;

    /// <summary>Seconds of play that make one turn of the reward chest.</summary>
    public float RewardRate = 2.2f;

    private float currentRewardRate;

    /// <summary>The sandbox's screen; null until a sandbox map has been entered.</summary>
    public static ScreenMain? Instance => Singleton.Find<ScreenMain>();

    /// <summary>The arena's screen while the arena is showing, else the sandbox's.</summary>
    public static ScreenMain? Current => GUIManager.Instance.IsBattleMode ? ScreenBattleMode._Instance : Instance;

    public int TurnChestWheel { get; private set; }

    public override void OnActive()
    {
        RestartChestTurn();
        Time.TargetFrameRate = PlayFrameRate;
        InitAllGroup();
    }

    public void UpdateUITotalCoin() => TotalCoin.Text = $"{GameManager.Instance.GetCurrency()}";

    /// <summary>Pays the player. The coin flies from that point of the world to the counter, which then counts up.</summary>
    public void TakeCoin(Vector2 worldPosition, int value)
    {
        var start = GameManager.Instance.GetCurrency();
        GameManager.Instance.AddCurrency(value);
        GUIManager.Instance.TakeCoin(worldPosition, start, GameManager.Instance.GetCurrency(), TotalCoin);
    }

    public virtual void TrackingButtonInBattle(string buttonName) => TrackingManager.Instance.TrankingButton(buttonName);

    public void DebuggingNameBannerNetwork(string text) => DebuggName?.Text = text;

    protected virtual void InitAllGroup()
    {
        Name_Data.Object.SetActive(false);
        ListMap?.Object.SetActive(false);
        ShowBuilderMode(false);
        FirstCreateListUnit();
        Greet();
        UpdateUITotalCoin();
        SetUpLockMap();
        SetUpLocTime();
    }

    protected override void OnCreate()
    {
        Singleton.Set(this);
        Time.Scale = 1;
        NotiNewChar();
        UpdateTotalChar();
    }

    protected override void OnFrame()
    {
        AgeNameLabel();
        if (GameManager.Instance.TotalTimePlay < currentRewardRate)
            return;

        TurnChestWheel++;
        RestartChestTurn();
    }

    protected override void OnLateFrame() => FollowTimeScale();

    private void RestartChestTurn() => currentRewardRate = GameManager.Instance.TotalTimePlay + RewardRate;
}
