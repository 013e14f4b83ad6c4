using Flopkin.Game.Core.Config.Tuning;

namespace Flopkin.Game.Scene.Units;

/// <summary>What a unit's popup drives, and the unit's fighting brain.</summary>
public sealed partial class ActivityUnit : Component
{
    private const float RingFadeSeconds = 4.5f;

    public float RangeLockAtConfig;
    public bool isRangeConfigManual;
    public float rangeConfigManual;

    /// <summary>It fights from the moment that it is spawned.</summary>
    public bool attackInAwake;

    /// <summary>The circle in which it finds things to pick up, from its torso.</summary>
    public Vector2 centerPickUp;
    public float RangePickup;
    public LayerMask isCanPickUp;

    /// <summary>The ring that shows the range, one unit across at scale 1.</summary>
    public Renderer? FxRangeAtk;
    public Color FxRangeAtkOn;

    public UnlockAdsItem? Unlockads;

    public readonly Signal BeginAutoAtk = new();
    public readonly Signal OnAutoAtk = new();
    public readonly Signal EndAutoAtk = new();

    /// <summary>It goes for enemies up to this far away.</summary>
    public float RangeLockAt;

    public bool ReadyFight;

    private Unit? targetEnemy;

    public Unit unit => field ??= Require<Unit>();

    public Unit? TargetEnemy => targetEnemy.OrNull();

    /// <summary>It wears the padlock of an ad.</summary>
    public bool IsLocked => Unlockads is { isLock: true };

    public BodyParts? PressedLimb =>
        TouchManager.Instance?.LastBodyPartsTarget is { } body ? unit.GetBodyParts(body.Object.MainID()) : null;

    public void Init()
    {
        PrepareForFights();
        Unlockads?.CheckLock(unit.CodeName);
    }

    public void Init(ActivityUnitConfig config)
    {
        (attackInAwake, centerPickUp) = (config.attackInAwake, config.centerPickUp);
        (RangePickup, RangeLockAtConfig) = (config.RangePickupConfig, config.RangeLockAtConfig);
        PrepareForFights();
    }

    /// <summary>Switches fight mode on or off.</summary>
    public void StartAutoAtk()
    {
        ReadyFight = !ReadyFight;
        if (ReadyFight)
        {
            BeginAutoAtk.Raise();
            return;
        }

        unit.DisActiveItem();
        EndAutoAtk.Raise();
    }

    public void SetRangeAtk(float ratio, bool showFx)
    {
        RangeLockAt = ratio;
        FxRangeAtk?.Transform.LocalScale = new Vector2(2 * ratio);
        ShowFXRangeAtk(showFx);
    }

    public float GetValueSliderRangeAtk() => RangeLockAt;

    /// <summary>Shows the ring, which then fades, or hides it.</summary>
    public void ShowFXRangeAtk(bool show)
    {
        if (FxRangeAtk is not { } ring)
            return;

        Tween.KillAll(ring.Object);
        ring.Color = show ? FxRangeAtkOn : Color.Clear;
        ring.Enabled = show;
        if (show)
            Tween.Value(ring.Object, FxRangeAtkOn, Color.Clear, RingFadeSeconds, color => ring.Color = color);
    }

    public void OnDrag(bool act) => unit.SetDrag(!act);

    public void SetTeam(int id) => unit.SetTeamID(id);

    public void Flip() => unit.Flip();

    public void FreezeBodyParts(BodyParts? part) => part.OrNull()?.rgBody.ToggleFrozen();

    /// <summary>Sets the mass of the limb that was pressed last, if it is this unit's.</summary>
    public void SetWeightless(float mass) => PressedLimb?.rgBody.Mass = mass;

    /// <summary>Sets the size of the limb that was pressed last, if it is this unit's.</summary>
    public void Resize(float x, float y) => PressedLimb?.Transform.LocalScale = new Vector2(x, y);

    /// <summary>Makes the camera follow this unit, or stop following it.</summary>
    public void ClickFollowCameraBattle()
    {
        var (registry, torso) = (BattleManager.Current, unit.rgMainMovement.Transform);
        if (registry.camTarget == torso)
            registry.CameraFollow(null, null);
        else
            registry.CameraFollow(torso, unit);
    }

    /// <summary>Goes for the nearest enemy when that is within range, and otherwise walks on.</summary>
    public void Engage(Unit? nearest, float distance)
    {
        targetEnemy = distance <= RangeLockAt ? nearest : null;
        if (targetEnemy is not null)
        {
            unit.ReadyAttack(targetEnemy, distance);
            return;
        }

        // In the arena, the last two could otherwise pass each other and march against opposite walls for ever.
        if (nearest is not null && unit.Side is not null)
            unit.Face(nearest);

        unit.xDir = unit.DirectionMain().X;
        unit.SetStopItem();
    }

    protected override void OnFrame()
    {
        if (!ReadyFight)
            return;

        OnAutoAtk.Raise();
        Engage(BattleManager.Current.GetNearestFoe(unit, out var distance), distance);
    }

    private void PrepareForFights()
    {
        SetRangeAtk(isRangeConfigManual ? rangeConfigManual : RangeLockAtConfig, showFx: false);
        FxRangeAtk?.Transform.Position = unit.PosMain;
        if (attackInAwake)
            StartAutoAtk();
    }
}
