namespace Flopkin.Game.UI.Tutorial;

/// <summary>
/// The guided tutorials. Each step dims the screen but for one cue, either a highlight round a control or a captioned spot of the
/// map, and acts when that is clicked.
/// </summary>
public sealed partial class PopupTutorialsVer2 : Popup<PopupTutorialsVer2>
{
    private const float HighlightMargin = 8;

    /// <summary>So far beyond the highlight that the dimmer covers any window.</summary>
    private const float DimmerReach = 6000;

    private static readonly Vector2 SpotSize = new(150);

    /// <summary>The dimmer is this panel's border, and its clear middle lies on the highlight.</summary>
    public required Panel DeepBackground;

    public new Color OnBackground;
    public Color OffBackground;
    public required Label Header;

    /// <summary>Draws the tutorial's own units and gun above the dimmer.</summary>
    public required Camera CamBattleTus;

    public int LayerTus = Layers.Spotlit;
    public required TutorialCue Highlight, buttonWithSpawnUnit;
    public required Label buttonWithSpawnUnitText;

    /// <summary>The step that was played last.</summary>
    public TutorialStep Step { get; private set; }

    private static BattleManager Registry => BattleManager.Current;

    private static ScreenMain Screen => ScreenMain.Current ?? throw new InvalidOperationException("The tutorial needs a map.");

    private static TouchManager Toucher => Singleton.Require<TouchManager>();

    /// <summary>The point of the map that the captioned spot lies on.</summary>
    private Vector2 SpotInWorld => Registry.CamBattle.ScreenToWorld(Canvas.ToScreen(buttonWithSpawnUnit.Box.AnchoredPosition));

    public static PopupTutorialsVer2? Create(TutorialStep step)
    {
        var popup = Open();
        popup?.Init(step);
        return popup;
    }

    /// <summary>Only cameras see the change: on another physics layer, fists and bullets would pass through a unit.</summary>
    public static void SetLayermask(Transform transform, int layer)
    {
        foreach (var renderer in transform.Object.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.ViewLayer = layer;
    }

    public void Init(TutorialStep step)
    {
        Header.Text = "";
        DeepBackground.BorderColor = OnBackground;
        PlayStep(step);
    }

    public void PlayStep(TutorialStep step)
    {
        Action? play = step switch
        {
            TutorialStep.BeginHighlightUnit => PickUnit,
            TutorialStep.TapToScreenWithSpawnUnit => SpawnFirstUnit,
            TutorialStep.TapToScreenWithSpawnUnit2 => SpawnSecondUnit,
            TutorialStep.ClickToUnit1 => PressFirstUnit,
            TutorialStep.ClickToAutoAtk => StartFistFight,
            TutorialStep.SelectedWeapon => PickGun,
            TutorialStep.SpawnWeapon => SpawnGun,
            TutorialStep.ClickToWeapon => PressGun,
            TutorialStep.AutoArm => AimGun,
            TutorialStep.ActiveToShoot => FireGun,
            TutorialStep.TapUnit_NewSpawnInHide => PressGunner,
            TutorialStep.ClickUnitActiveUseGun => ArmGunner,
            TutorialStep.TapAutoAtkUnit_NewSpawnInHide => StartGunFight,
            _ => null,
        };
        Step = step;
        play?.Invoke();
    }

    public override void OnCloseBtnClick()
    {
        base.OnCloseBtnClick();
        BattleManager.Find()?.ClearCacheObj();
    }

    protected override void OnLateFrame()
    {
        var hole = Highlight.Object.IsActiveSelf ? Highlight.Box : null;
        DeepBackground.Box.AnchoredPosition = hole?.AnchoredPosition ?? new Vector2(-DimmerReach / 2, 0);
        DeepBackground.Box.Size = (hole?.Size ?? SpotSize) + new Vector2(2 * DimmerReach);
        DeepBackground.BorderWidth = DimmerReach;

        if (BattleManager.Find()?.CamBattle is { } scene)
            (CamBattleTus.Transform.Position, CamBattleTus.OrthographicSize) = (scene.Transform.Position, scene.OrthographicSize);
    }

    private static Vector2 OnCanvas(Vector2 worldPoint) => Canvas.FromScreen(Registry.CamBattle.WorldToScreen(worldPoint));

    /// <summary>Highlights a control. Without one there is nothing to point at, and the tutorial waits.</summary>
    private void PointAt(Transform? control, Action then)
    {
        if (control?.Object.Get<UiRect>() is not { } box)
            return;

        Highlight.Show(() =>
        {
            var bounds = box.ScreenBounds;
            return new Rect(Canvas.FromScreen(bounds.Min), Canvas.FromScreen(bounds.Max)).Grown(HighlightMargin);
        }, then);
    }

    private void Ask(string caption, Func<Vector2> spot, Action then)
    {
        buttonWithSpawnUnitText.Text = caption;
        buttonWithSpawnUnit.Show(() => Rect.Around(spot(), SpotSize), then);
    }

    /// <summary>Presses a body as a finger would, which opens its context popup.</summary>
    private void Press(Body body)
    {
        // With a rope or a power picked, a press would use that.
        Screen.SetDataSpawn(null);
        Toucher.HandleDoubleClick(body, default);
        MakePopupToTop();
    }

    private void Press(Unit unit)
    {
        Press(unit.rgMainMovement);
        unit.activityUnit.OnDrag(false);
    }

    private Unit? SpawnUnit(Vector2 position)
    {
        if (Toucher.SpawnUnit(dataUnit, position)?.Get<Unit>() is not { } unit)
            return null;

        SetLayermask(unit.Transform, LayerTus);
        return unit;
    }

    private void EndAfter(float seconds, string report) => After(seconds, () =>
    {
        OnCloseBtnClick();
        Header.Text = "";
        TrackingManager.Instance.TrackingFinishTus(report);
    });
}
