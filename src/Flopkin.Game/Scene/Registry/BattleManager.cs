namespace Flopkin.Game.Scene.Registry;

/// <summary>The registry of a sandbox map: everything in play, the searches over it, and the scene's camera and background.</summary>
public partial class BattleManager : Component
{
    private const float StartBattleRange = 8;
    private const float RefusalSeconds = 3;

    public required Camera CamBattle;

    /// <summary>The map's backgrounds, of which one is active.</summary>
    public IReadOnlyList<SceneObject> Maps = [];

    public IReadOnlyList<Color> ColorBackgroundCameras = [];

    /// <summary>What the camera follows.</summary>
    public Transform? camTarget;
    public Unit? camUnit;

    /// <summary>The registry of the running scene, sandbox or arena.</summary>
    public static BattleManager Current => Singleton.Require<BattleManager>();

    /// <summary>The sandbox's registry; null anywhere else.</summary>
    public static BattleManager? Instance => Find() is { IsSandbox: true } registry ? registry : null;

    private bool IsSandbox => this is not BattleModeManager;

    /// <summary><see cref="Current"/>, for callers that may run in a scene without one, or while the scene is taken down.</summary>
    public static BattleManager? Find() => Singleton.Find<BattleManager>();

    /// <summary>Every idle unit arms itself and starts to fight, unless any unit still waits for an ad.</summary>
    /// <returns>False when the battle was refused.</returns>
    public bool StartBattle()
    {
        if (units.Exists(unit => unit.activityUnit.IsLocked))
        {
            PopupMessage.Create("Unlock unit or item before playing", Color.Red, RefusalSeconds);
            return false;
        }

        foreach (var unit in units.FindAll(unit => !unit.activityUnit.ReadyFight))
        {
            unit.activityUnit.PickUpObj();
            unit.activityUnit.StartAutoAtk();
            unit.activityUnit.SetRangeAtk(StartBattleRange, showFx: true);
        }

        return true;
    }

    public void SelecteMap(int index)
    {
        CamBattle.BackgroundColor = ColorBackgroundCameras[index];
        foreach (var (i, map) in Maps.Index())
            map.SetActive(i == index);
    }

    public void CameraFollow(Transform? target, Unit? unit) => (camTarget, camUnit) = (target, unit);

    protected sealed override void OnCreate()
    {
        Singleton.Set(this);

        // The screen comes up first and finds no registry to count, and the first picture is drawn before this starts.
        ScreenMain.Current?.UpdateTotalChar();
        fixtures.UnionWith(Stage.Roots.Where(root => !root.Object.IsPersistent));
        if (IsSandbox)
            TrackingManager.Instance.ClearTrackingBeginBattle();
    }

    protected override void OnStart()
    {
        if (ScreenMain.Current is not { } screen)
            return;

        UnitCountChanged.Add(screen.UpdateTotalChar);
        screen.UpdateTotalChar();
        screen.ZoomCamBattle();
        if (IsSandbox)
            screen.OpenTutorialBegin();
    }

    /// <summary>
    /// Where the camera is to look in this frame, or null when it follows nothing. A dead unit is no longer followed. The touch
    /// controller asks before it reads any press, and keeps the camera within its bounds.
    /// </summary>
    public Vector2? FollowedPoint()
    {
        if (!camTarget.Exists() || camUnit is { isDeath: true })
        {
            CameraFollow(null, null);
            return null;
        }

        return (camUnit?.rgMainMovement.Transform ?? camTarget).DrawnPose.Position;
    }
}
