using Flopkin.Game.Core.Config.Tuning;

namespace Flopkin.Game.Scene.Units;

/// <summary>One limb of a unit. It has a health of its own: as that falls its joint loosens, and at zero it comes off.</summary>
public sealed partial class BodyParts : Component
{
    private const float DangleSpinDamping = 6;

    /// <summary>The limb's name within a player-made unit's setup.</summary>
    public string Codename = "";

    public float MaxWeight = 500, MinWeight = 1;

    /// <summary>Losing this limb kills the unit.</summary>
    public bool IsWeakness;

    public float MaxBodyPartsHP, MediumBodyPartsHP, LowBodyPartsHP;
    public bool IsApplyConfigAngle = true;

    /// <summary>The joint while intact, down and fallen: lower limit, upper limit, and the force or torque that breaks it.</summary>
    public Vector3 AngleHigh, AngleMedium, AngleLow;

    /// <summary>Its damping while the figure is dragged.</summary>
    public float DangleDamping;

    public Collider? BoneCollider;
    public ListeningEvent? listeningEvent;

    /// <summary>Every limb that hangs from this one, and goes limp with it.</summary>
    public readonly List<BodyParts> balancesChildren = [];

    public float currentBodyPartsHP;
    public bool isDownBodyPart, isFalenBodyPart, isBrokenBodyPart;
    public bool isWeightless;

    public Unit mainBody => field ??= Object.GetInParents<Unit>() ?? throw new InvalidOperationException($"{Object} has no unit.");

    public Body rgBody => field ??= Require<Body>();

    public Collider polygonCollider => field ??= Require<Collider>();

    public MeshCanBreak meshBreak => field ??= Require<MeshCanBreak>();

    /// <summary>The joint to the limb that this one hangs from; null for the hips, and once it is torn.</summary>
    public HingeJoint? joint2D { get => field.OrNull(); private set; }

    public Balance? balance { get; private set; }

    public Arms? myArm { get; private set; }

    public string BodyPartsID => Object.IdText;

    public float CurrentBodyPartsHP => currentBodyPartsHP;

    public Unit MainBody => mainBody;

    /// <summary>A dangling limb is damped, so that it trails behind the finger and comes to rest.</summary>
    internal bool IsDangling
    {
        set
        {
            if (field == value)
                return;

            field = value;
            rgBody.LinearDamping = value ? DangleDamping : 0;
            rgBody.AngularDamping += value ? DangleSpinDamping : -DangleSpinDamping;
        }
    }

    public void Init()
    {
        Restore();
        meshBreak.Init();
    }

    public void Init(BodypartsConfig config)
    {
        (IsWeakness, MaxBodyPartsHP, DmgWithBleeding) = (config.IsWeakness, config.MaxBodyPartsHP, config.DmgWithBleeding);
        rgBody.Mass = config.OriginMass;
        Restore();
    }

    public void UpdateHP(float value)
    {
        currentBodyPartsHP = value;
        if (value <= MediumBodyPartsHP && !isDownBodyPart)
        {
            isDownBodyPart = true;
            UpdateJoint();
        }

        FallIfLow();
        if (value <= 0 && !isBrokenBodyPart)
            OnDeath(false);
    }

    public void SetJoint2D(Vector3 vector)
    {
        if (joint2D is not { } joint)
            return;

        joint.UseLimits = true;

        // A knee, elbow or ankle bends one way only, hurt or not; a looser limit both ways would let it fold backwards.
        if (Object.GetInParents<Unit>()?.FacingLimits(joint) is { } oneWay)
            joint.SetLimits(oneWay.Y, oneWay.X);
        else
            joint.SetLimits(vector.X, vector.Y);
        joint.BreakForce = joint.BreakTorque = vector.Z;
    }

    /// <summary>Weakens the limb as its unit dies.</summary>
    public void SetBreakBody()
    {
        var loss = LowBodyPartsHP - 0.1f;
        if (currentBodyPartsHP > loss)
            currentBodyPartsHP -= loss;
        FallIfLow();
    }

    /// <summary>The limb comes off. With <paramref name="inUnit"/> its unit takes no notice.</summary>
    public void OnDeath(bool inUnit)
    {
        SetAttached(false);
        listeningEvent?.OnDestroy.Raise();
        if (!inUnit)
        {
            if (IsWeakness)
            {
                mainBody.UpdateHp(-1);
                mainBody.GiveCoin(mainBody.CurrencyInUnit.DmgMaxForTakeMax / 2, Transform.Position);
            }

            mainBody.RemoveInChilden(this);
        }

        foreach (var child in balancesChildren)
        {
            if (!child.Exists())
                continue;

            child.isBrokenBodyPart = true;
            child.DisableChildrenBalance();
        }

        isBrokenBodyPart = true;
    }

    public void OnRevival()
    {
        SetAttached(true);
        UpdateHP(MaxBodyPartsHP);
        meshBreak.Begin();
        isBrokenBodyPart = false;
    }

    public void AddForceImpact(float luc, Vector2 direction) => rgBody.AddForce(direction.Normalized() * luc);

    public void SetGravity(float gravity) => rgBody.GravityScale = gravity;

    public void SetEnableBalance(bool isAct)
    {
        if (!isWeightless)
            balance?.SetForce(isAct);
    }

    /// <summary>The limb never holds its pose again.</summary>
    public void SetWeightlessEffect()
    {
        SetEnableBalance(false);
        isWeightless = true;
    }

    public void DisableChildrenBalance()
    {
        SetEnableBalance(false);
        myArm?.Enabled = false;
    }

    protected override void OnCreate()
    {
        _ = mainBody;
        joint2D = Get<HingeJoint>();
        balance = Get<Balance>();
        myArm = Get<Arms>();
        FxFreeze = Transform.GetChild("Freeze");
        if (IsApplyConfigAngle)
            UpdateJoint();
    }

    protected override void OnJointBreak(Joint joint)
    {
        // Ropes and drags put joints of their own on a limb, and losing one of those does no harm.
        if (isBrokenBodyPart || joint != joint2D)
            return;

        HurtUnit(currentBodyPartsHP);
        listeningEvent?.OnBreakJoint.Raise();
        OnDeath(false);
    }

    private void Restore()
    {
        isBrokenBodyPart = false;
        currentBodyPartsHP = MaxBodyPartsHP;
    }

    private void FallIfLow()
    {
        if (currentBodyPartsHP > LowBodyPartsHP || isFalenBodyPart)
            return;

        isFalenBodyPart = true;
        UpdateJoint();
    }

    private void UpdateJoint()
    {
        SetJoint2D(isFalenBodyPart ? AngleLow : isDownBodyPart ? AngleMedium : AngleHigh);
        KeepFrozen();
    }

    private void SetAttached(bool isAttached)
    {
        joint2D?.Enabled = isAttached;
        balance?.Enabled = isAttached;
        myArm?.Enabled = isAttached;
        rgBody.Simulated = true;
        IsDangling = false;
    }
}
