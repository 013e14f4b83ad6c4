using Flopkin.Game.Core.Config.Tuning;

namespace Flopkin.Game.Objects.Items;

/// <summary>What an item's popup drives: it decides when the item is activated, and aims it.</summary>
public class ActivityItem : Component
{
    private const float HoverForce = 10_000_000;

    /// <summary>The popup offers aiming and hold-to-fire.</summary>
    public bool IsAutoAtkUIValued = true;

    public float MaxWeight = 1000;
    public float RangeLookAt = 1000;

    /// <summary>The item fires from its origin towards this point.</summary>
    public Transform? DirectionPoint;

    /// <summary>Seconds between shots while the fire button is held.</summary>
    public float RateReload = 0.3f;

    public bool isAimming;

    /// <summary>It is activated every frame.</summary>
    public bool isActive;

    /// <summary>It is activated once, in the next frame.</summary>
    public bool isForceActive;

    /// <summary>Activating it while nobody holds it uses it up.</summary>
    public bool DestroyInActivedNoUser;

    public UnlockAdsItem? UnlockAds;

    /// <summary>Seconds for which the fire button has been held since the last shot.</summary>
    public float currentReload;

    public ItemController itemController => field ??= Require<ItemController>();

    /// <summary>Holds the item in the air while it aims.</summary>
    public TargetJoint? targetJoint2D { get => field.OrNull(); protected set; }

    public Vector2 DirectionVector => (DirectionPoint?.Position ?? Transform.ToWorld(Vector2.UnitX)) - Transform.Position;

    public void Init(ActivityItemConfig config) => RangeLookAt = config.RangeLookAt;

    public void ActiveItem(bool avt, bool isOne)
    {
        if (isOne)
            isForceActive = avt;
        else
            isActive = avt;
    }

    public void UnAcativeItem() => isActive = false;

    public void UnActive() => (isAimming, isActive) = (false, false);

    /// <summary>Called every frame while the fire button is held.</summary>
    public void HoldShoot()
    {
        if (currentReload > RateReload)
            (isForceActive, currentReload) = (true, 0);
        else
            currentReload += Time.Delta;
    }

    public virtual void OnActive() => itemController.OnActiveItem(this);

    /// <summary>While it aims, the item hovers where it is.</summary>
    public virtual void StartLookAt(bool start)
    {
        isAimming = start;
        var body = itemController.Rg;
        if (start)
        {
            body.Constraints |= BodyConstraints.Rotation;
            targetJoint2D ??= Object.Add(new TargetJoint { MaxForce = HoverForce, Target = Transform.Position });
            return;
        }

        body.Constraints &= ~BodyConstraints.Rotation;
        targetJoint2D?.Destroy();
        targetJoint2D = null;
    }

    /// <summary>Turns the item towards the nearest living unit.</summary>
    public virtual void LookAtTarget()
    {
        if (BattleManager.Current.GetNearestEnemy(Transform, out var distance) is not { } target || distance >= RangeLookAt)
            return;

        // A mirrored item points along its negative x axis.
        Transform.RotateDirection2D((target.PosMain - Transform.Position) * MathF.Sign(Transform.Scale.X));
    }

    public void Freeze()
    {
        var body = itemController.Rg;
        body.ToggleFrozen();
        if (body.Constraints == BodyConstraints.None)
            body.AddForce(-Vector2.UnitY);
    }

    public void WeightLess(float mass) => itemController.SetWeightless(itemController.Weight = mass);

    public void Resize(float x, float y) => Transform.LocalScale = new Vector2(x, y);

    public void Flip() => Transform.LocalScale *= new Vector2(-1, 1);

    public void SetUnlock(bool locked) => UnlockAds?.Init(itemController.CodeName, locked);

    /// <summary>Whether the padlock is showing.</summary>
    public bool CheckUnlock() => UnlockAds.OrNull() is { Object.IsActive: true };

    public static void DisablePhysics(Body body) => (body.GravityScale, body.Velocity) = (0, Vector2.Zero);

    protected override void OnFrame()
    {
        if (isAimming)
            LookAtTarget();

        // Every activation of a loose gun is a shot, and these would pile up while time stands still.
        if (isActive && Time.Delta > 0)
            Activate();
        if (!isForceActive)
            return;

        Activate();
        isForceActive = false;
    }

    private void Activate()
    {
        OnActive();
        if (DestroyInActivedNoUser && !itemController.IsUsed)
            Object.SetActive(false);
    }
}
