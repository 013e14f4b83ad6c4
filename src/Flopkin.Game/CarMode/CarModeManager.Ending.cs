/*
 * Ends a run once and shows its result. StartGameOver sets isDie and starts the GameOver routine,
 * which freezes the vehicle, fills in the labels and records a new best distance. Replay,
 * LoadScene and quitting each write totalMoney to the store, since coins are only added in memory
 * while driving.
 */
namespace Flopkin.Game.CarMode;

// The end of a run, and the ways out of it.
public sealed partial class CarModeManager
{
    private const float CoastSeconds = 2.2f;

    public required SceneObject gameOverUI;
    public required Label gameStateText;
    public required Label moneyEarnedText;
    public required Label totaldistanceText;

    /// <summary>The run has ended, in whatever way.</summary>
    public bool isDie { get; private set; }

    public bool ReachGoal { get; set; }

    public void StartGameOver()
    {
        // An empty tank calls this every frame, so only the first call may start the routine.
        if (isDie)
            return;

        isDie = true;
        StartRoutine(GameOver());
    }

    /// <summary>Back to the main menu.</summary>
    public void LoadScene()
    {
        Report("ClickEndGame", "Quit");
        StoreMoney();
        GUIManager.Instance.GoToLoading();
    }

    public void Replay()
    {
        Report("ClickEndGame", "Replay");
        StoreMoney();
        // Reload is handed over with the request, and is called here only when that returns false.
        if (!AdsManager.Instance.ShowInterstitialAds("Replay CarMode", Reload))
            Reload();

        static void Reload() => Stage.Load(SceneNames.CarMode);
    }

    protected override void OnQuit() => StoreMoney();

    private void StoreMoney() => Store.Set(CarSave.MoneyKey, totalMoney);

    private IEnumerable<Wait> GameOver()
    {
        Report("Duration_Play", $"{Maths.RoundToInt(DurationTimePlay)}s");
        // ReachGoal is read again after this wait, so a goal that is reached while coasting still
        // completes the game.
        if (!ReachGoal)
            yield return Wait.Seconds(CoastSeconds);

        carController.moveStop = true;
        fuelWarning.SetActive(false);
        yield return Wait.EndOfFrame;

        gameStateText.Text = ReachGoal ? "<color=#FFFF4C>Game Complete!!</color>" : "<color=#FF4C4C>Game Over</color>";
        moneyEarnedText.Text = $"+{moneyEarned} COINS";
        Report("Distance_Play", $"{Distance}");

        // With no record the default is int.MinValue, so a first run of 0 m is a best too.
        var isBest = Store.GetInt(CarSave.BestDistanceKey, int.MinValue) < Distance;
        if (isBest)
            Store.Set(CarSave.BestDistanceKey, Distance);
        totaldistanceText.Text = $"{(isBest ? "New Best Distance : " : "Distance : ")}{Distance}m";

        gameOverUI.SetActive(true);
        PlaySound("cameraShutter");
    }
}
