namespace Flopkin.Game.Objects.Vehicles;

/// <summary>The hub of a vehicle: a switch and a move command, to whose events its template binds the vehicle's parts.</summary>
public sealed class DrivingController : Component
{
    public required string CodeName;

    /// <summary>The speed for each unit of the move command.</summary>
    public float OriginSpeed;

    /// <summary>The vehicle's own colliders, which pass through each other.</summary>
    public readonly List<Collider> AllCollider = [];

    public bool IsActive;

    /// <summary>The largest move command, either way.</summary>
    public float MaxTimeHoldMove = 3;

    public ImpactSoundType itemImpactSound;
    public bool IsMoving;

    /// <summary>It is switched off.</summary>
    public readonly Signal BeginActive = new();

    /// <summary>It is switched on, and then every frame while it is.</summary>
    public readonly Signal OnActive = new();

    /// <summary>It goes from off to on.</summary>
    public readonly Signal StartActive = new();

    public readonly Signal OnForceActive = new();
    public readonly FloatEvent OnMoveHorizontal = new();
    public readonly Signal OnUnMoveHorizontal = new();
    public readonly Signal OnResized = new();

    public ActivityDriving activityDriving => field ??= Require<ActivityDriving>();

    public void Setactive(bool isAvt)
    {
        if (isAvt && !IsActive)
            StartActive.Raise();
        IsActive = isAvt;
        (isAvt ? OnActive : BeginActive).Raise();
    }

    public void GetForceActive() => OnForceActive.Raise();

    /// <summary>Positive is to the right, whichever way the vehicle faces, and 0 stops.</summary>
    public void MoveHorizontal(float Direction)
    {
        IsMoving = Direction != 0;
        if (IsMoving)
            OnMoveHorizontal.Raise(new DataFloatEvent(Math.Clamp(Direction, -MaxTimeHoldMove, MaxTimeHoldMove) * OriginSpeed));
        else
            OnUnMoveHorizontal.Raise();
    }

    public void IgnoreAll() => AllCollider.ForEach(new CollisionGroup().Add);

    protected override void OnCreate()
    {
        IgnoreAll();
        OnUnMoveHorizontal.Raise();
        if (ScreenMain.Instance is null)
            Log.Debug($"Item: {Object.Name} has error");
        activityDriving.SetUnlock(ScreenMain.Instance?.IsLockedAds(CodeName) is true);
    }

    protected override void OnStart() => Object.Add<ItemImpactSound>().Init(itemImpactSound);

    protected override void OnFrame()
    {
        if (IsActive)
            OnActive.Raise();
    }

    protected override void OnDestroy() => BattleManager.Find()?.RemoveDriving(this);
}
