namespace Flopkin.Game.UI;

/// <summary>Where a run starts. It switches scenes and screens, and finds content by code name.</summary>
public sealed partial class GUIManager : Component
{
    public required Transform ScreenContainer;
    public SceneObject? BgMenu;

    /// <summary>The first move of the run.</summary>
    public Action<GUIManager> Begin = gui => gui.GoToLoading();

    public bool IsUpdateVailable;

    private readonly Dictionary<string, ScreenBase> screens = [];

    public static GUIManager Instance => Singleton.Require<GUIManager>();

    public string LastScreen { get; set; } = "";

    public string CurrentScreen { get; set; } = "";

    public bool IsBattleMode => CurrentScreen == ScreenNames.BattleMode;

    /// <summary>Seconds of game time since the run began.</summary>
    public float TimePlay { get; private set; }

    /// <summary>Shows a screen, making it the first time. Null, with nothing changed, when there is no such screen.</summary>
    public ScreenBase? SetScreen(string name, Action? onScreenActive = null)
    {
        if ((screens.GetValueOrDefault(name) ?? LoadScreen(name)) is not { } screen)
            return null;

        if (name != CurrentScreen)
        {
            LastScreen = CurrentScreen;
            if (screens.TryGetValue(CurrentScreen, out var leaving))
            {
                leaving.OnDeactive();
                leaving.Object.SetActive(false);
            }

            CurrentScreen = name;
            screen.Object.SetActive(true);
        }

        screen.OnActive();
        onScreenActive?.Invoke();
        return screen;
    }

    public void ClearScreen()
    {
        ScreenContainer.DestroyChildren();
        screens.Clear();
    }

    public void GoToLoading()
    {
        var isLeavingMap = CurrentScreen is ScreenNames.Main or ScreenNames.BattleMode;
        GoTo(SceneNames.Loading, ScreenNames.Loading);
        if (isLeavingMap)
            AdsManager.Instance.OnReturnFromMap();
    }

    public void GoToCreator() => GoToMode(SceneNames.Creator, ScreenNames.Creator);

    public void GoToCustomizes() => GoToMode(SceneNames.Customizes, ScreenNames.Customizes);

    public void GoToBattleMode() => GoToMode(SceneNames.Arena, ScreenNames.BattleMode);

    /// <summary>Enters a sandbox map.</summary>
    public void GotoBattle(string mapName)
    {
        TrackingManager.Instance.TrackingStartGame(mapName);
        GoTo(mapName, ScreenNames.Main);

        var isVisited = GameManager.Instance.IsFinishGoMap(mapName);
        TrackingManager.Instance.TrackingLevelStart(mapName, isVisited);
        if (!isVisited)
            GameManager.Instance.SaveKeyGoMap(mapName);
    }

    public bool IsPointerOverGameObject() => IsPointerOverUIObject();

    public bool IsPointerOverUIObject() => UiInput.IsPointerOver;

    public void SetBgMenu(bool on) => BgMenu?.SetActive(on);

    /// <summary>Tells the bundle rows that are showing of a bundle's new state.</summary>
    public void UpdateTimePackage(string codeName, BundlState state)
    {
        PopupMenu.instance?.UpdateBundleMenu(codeName, state);
        PopupBundleInGame.instance?.UpdateBundleInGame(codeName, state);
    }

    public void PauseGame() => Time.Scale = 0;

    public void ResumeGame() => Time.Scale = 1;

    protected override void OnCreate()
    {
        if (!Singleton.Claim(this))
            return;

        Object.IsPersistent = true;
        ClearScreen();
    }

    protected override void OnStart() => Begin(this);

    protected override void OnFrame()
    {
        CountFrames();
        TimePlay += Time.Delta;
    }

    // The scene is replaced at the end of the frame, so the new screen comes up while the old scene still stands.
    private void GoTo(string sceneName, string screenName)
    {
        Stage.Load(sceneName);
        SetScreen(screenName);
        ResumeGame();
    }

    private void GoToMode(string sceneName, string screenName)
    {
        GoTo(sceneName, screenName);
        TrackingManager.Instance.TrackingStartGame(screenName);
    }

    private ScreenBase? LoadScreen(string name)
    {
        var made = ResourceStore.Current.Find<Template>(ScreenBase.PathOf(name))?.Instantiate(ScreenContainer);
        if (made?.Get<ScreenBase>() is { } screen)
            return screens[name] = screen;

        made?.Destroy();
        return null;
    }
}
