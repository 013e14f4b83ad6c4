/*
 * Runs one drive from the scene's start to its end. OnCreate registers the instance and loads the
 * money, and OnStart then builds the stage, lines up vehicle and camera and shows the balance.
 * Each frame the vehicle reads the pedals from here and calls FuelConsume, which draws the gauge
 * and ends the run on an empty tank, while OnFrame handles pause, distance and engine sound. Fuel
 * and coins that are driven into call FuelCharge and GetCoin.
 */
namespace Flopkin.Game.CarMode;

/// <summary>One run of the driving game: its set-up, pedals, fuel, coins and pause.</summary>
public sealed partial class CarModeManager : Component
{
    private const float LowFuel = 0.3f;
    private const float AmpleFuel = 0.6f;

    // By stage. The cave keeps the camera's own.
    private static readonly Color[] Backgrounds = [Color.FromBytes(237, 255, 165), Color.FromBytes(220, 170, 170)];

    public required ObjectManager objectManager;
    public required CameraController cameraController;
    public required Image fuelGauge;
    public required SceneObject fuelWarning;
    public required SceneObject pauseUI;
    public required Label moneyText;
    public required Label distanceText;

    /// <summary>Found by the names of their clips.</summary>
    public required IReadOnlyList<SoundSource> audio;

    public readonly Signal FadeIn = new();
    public readonly Signal EarnMoney = new();

    /// <summary>
    /// The stored balance plus this run's coins; moneyEarned holds the latter alone, for the
    /// closing screen.
    /// </summary>
    private int totalMoney;
    private int moneyEarned;
    /// <summary>
    /// Starts at -1, so that a distance of 0 is written to the label too.
    /// </summary>
    private int shownDistance = -1;
    private float DurationTimePlay;

    public static CarModeManager Instance => Singleton.Require<CarModeManager>();

    /// <summary>
    /// The first use builds the vehicle and the field keeps it. Another GetObject call would make a
    /// second one, since it passes over objects in use.
    /// </summary>
    public CarController carController =>
        field ??= objectManager.GetObject(CarSave.Vehicles[CarSave.ChosenVehicle])!.Require<CarController>();

    /// <summary>
    /// The field holds the on-screen button and the key is asked anew, so letting go of one does
    /// not release the other.
    /// </summary>
    public bool GasBtnPressed { get => field || Keyboard.IsHeld(Key.Right); private set; }

    public bool BrakeBtnPressed { get => field || Keyboard.IsHeld(Key.Left); private set; }

    /// <summary>Whole metres from the start.</summary>
    public int Distance => (int)(carController.Transform.Position.X - carController.StartPos.X);

    public void GasBtn(bool pressed) => GasBtnPressed = pressed;

    public void BrakeBtn(bool pressed) => BrakeBtnPressed = pressed;

    public void GamePause()
    {
        pauseUI.SetActive(!pauseUI.IsActiveSelf);
        Report("ClickEndGame", "Pause");
        Time.Scale = pauseUI.IsActiveSelf ? 0 : 1;
    }

    /// <summary>Shows the fuel that is left, and ends the run when there is none.</summary>
    public void FuelConsume()
    {
        var fill = fuelGauge.FillAmount = Maths.Clamp01(carController.Fuel);
        // Above 0.6 green is full and red rises as fuel falls: 0.8 gives red 0.4. From 0.6 down
        // red is full and green fades: 0.5 gives green 0.8.
        fuelGauge.Color = fill > AmpleFuel ? new Color((1 - fill) * 2, 1, 0) : new Color(1, fill * 1.6f, 0);
        // Between the two limits the warning keeps its state: once lit at 0.3, it stays lit until
        // the tank is above 0.6 or the run ends.
        if (fill > AmpleFuel)
            fuelWarning.SetActive(false);
        else if (fill <= LowFuel && !isDie)
            fuelWarning.SetActive(true);

        // Clamp01 has turned negative fuel into exactly 0, so the comparison holds however far the
        // tank has overrun.
        if (fill == 0)
            StartGameOver();
    }

    public void FuelCharge()
    {
        carController.Fuel = fuelGauge.FillAmount = 1;
        PlaySound("refuel");
    }

    public void GetCoin(int price)
    {
        totalMoney += price;
        moneyEarned += price;
        moneyText.Text = $"{totalMoney}";
        EarnMoney.Raise();
        PlaySound("coin");
    }

    public void PlaySound(string name) => SourceOf(name)?.Play();

    protected override void OnCreate()
    {
        Singleton.Set(this);

        // Read at once: a window that is closed before the first frame stores it again.
        totalMoney = Store.GetInt(CarSave.MoneyKey);
    }

    protected override void OnStart()
    {
        // GamePause may have left this at 0, and neither Replay nor LoadScene puts it back.
        Time.Scale = 1;
        FadeIn.Raise();
        ShowStage(CarSave.ChosenStage);
        // This sets StartPos, from which Distance is measured, so it has to come before the first
        // OnFrame.
        cameraController.SetUp(carController);
        moneyText.Text = $"{totalMoney}";
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Escape))
            GamePause();
        if (!gameOverUI.IsActiveSelf && Distance != shownDistance)
            distanceText.Text = $"{shownDistance = Distance}m";

        RunEngine();
        DurationTimePlay += Time.Delta;
    }

    private static void Report(string name, string content) => TrackingManager.Instance.TrackingSampleCarMode(name, content);

    private void ShowStage(int stage)
    {
        if (stage >= 0 && stage < Backgrounds.Length)
            Camera.Main.BackgroundColor = Backgrounds[stage];
        objectManager.GetObject(CarSave.Stages.ElementAtOrDefault(stage) ?? "");
    }

    private void RunEngine()
    {
        if (SourceOf("engine") is not { } engine)
            return;

        // 1 at rest, 2 at full throttle and 1.5 in full reverse, where the throttle is -0.5.
        engine.Pitch = 1 + MathF.Abs(carController.movement);
        if (!(GasBtnPressed || BrakeBtnPressed) || Time.Scale == 0 || carController.Fuel <= 0)
            engine.Stop();
        else if (!engine.IsPlaying)
            engine.Play();
    }

    /// <summary>
    /// The first source whose clip has the name; without one, PlaySound and RunEngine do nothing.
    /// </summary>
    private SoundSource? SourceOf(string name)
    {
        for (var i = 0; i < audio.Count; i++)
        {
            if (audio[i].Clip.Name == name)
                return audio[i];
        }

        return null;
    }
}
