namespace Flopkin.Game.Core;

/// <summary>The state of the game that outlasts a scene: the player's save, coins, bundles and mods.</summary>
public sealed partial class GameManager : Component
{
    /// <summary>Where a save that could not be read is kept. Later ones get "_2", "_3" and so on.</summary>
    public const string UnreadableSaveKey = "GAMERDATA_UNREADABLE";

    private const float SavePeriod = 60;
    private const float NoticeSeconds = 6;

    private GamerData? gamerData;
    private bool isPause;

    // Doubles, because a float would lose whole steps over an evening's play.
    private double totalTimePlay;
    private double periodTimeSave;

    public static GameManager Instance => Singleton.Require<GameManager>();

    /// <summary>The player's save. Change it in place, then call <see cref="SaveGame()"/>.</summary>
    public GamerData GamerData => gamerData ?? throw new InvalidOperationException("The save is not loaded yet.");

    /// <summary>Seconds of unpaused play in this run.</summary>
    public float TotalTimePlay => (float)totalTimePlay;

    /// <summary>True from the start of the run until the daily reward has been shown.</summary>
    public bool IsShowPopupInformation { get; set; }

    /// <summary>Restores the save, or starts one. Only the first call does anything.</summary>
    public void LoadGame()
    {
        if (gamerData is not null)
            return;

        var text = LoadGame(SaveGameProps.GAMERDATA);
        gamerData = Json.TryRead<GamerData>(text);
        if (gamerData is null)
        {
            if (text is not null)
                KeepAside(text);
            gamerData = GamerData.Create();
            SaveGame();
        }

        StartDayCounters();
    }

    public void SaveGame() => SaveGame(SaveGameProps.GAMERDATA, GamerData);

    public void SaveGame<T>(SaveGameProps key, T record) => Store.Set(key.ToStringCached(), Json.Write(record));

    /// <summary>The stored text, if there is one.</summary>
    public string? LoadGame(SaveGameProps key) => Store.Has(key.ToStringCached()) ? Store.GetString(key.ToStringCached()) : null;

    public void ClearAllSave() => Store.DeleteAll();

    protected override void OnCreate()
    {
        if (!Singleton.Claim(this))
            return;

        ConfigManager.Instance.ReadAllConfigs();
        Stage.Unloaded.Add(DropFinishedTimers);
    }

    protected override void OnStart()
    {
        CheckForUpdate();
        IsShowPopupInformation = true;
        LoadGame();
        PrepareCreations();
    }

    protected override void OnPhysicsStep()
    {
        if (isPause)
            return;

        totalTimePlay += Time.UnscaledDelta;
        periodTimeSave += Time.UnscaledDelta;
        if ((float)periodTimeSave < SavePeriod)
            return;

        // Restarted first: a save that fails must not have the bundles counted again on every step.
        periodTimeSave = 0;
        foreach (var package in GamerData.TimePackages.Values)
            package.UpdateTime(SavePeriod, out _);
        SaveGame();
    }

    protected override void OnBackground(bool inBackground) => isPause = inBackground;

    protected override void OnQuit()
    {
        isClosing = true;
        if (gamerData is not null)
            SaveGame();
    }

    private static void KeepAside(string unreadable)
    {
        var key = UnreadableSaveKey;
        for (var number = 2; Store.Has(key); number++)
            key = $"{UnreadableSaveKey}_{number}";
        Store.Set(key, unreadable);
        PopupMessage.Create("Your save could not be read. It was kept aside and a new one started.", Color.Red, NoticeSeconds);
    }
}
