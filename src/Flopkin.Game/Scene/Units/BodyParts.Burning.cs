namespace Flopkin.Game.Scene.Units;

// Fire, acid and frost.
public sealed partial class BodyParts
{
    private const float FlameScale = 0.7f;

    public bool IsCanBurn = true, IsCanCorrosive = true, IsCanFreeze = true;

    /// <summary>Fire and acid spread to the limbs within this distance.</summary>
    public float RangeDetectedBurning = 0.6f;

    public float BreakForceInFreeze = 1500;

    /// <summary>It is burning or being eaten by acid.</summary>
    public bool IsCorrosive;

    /// <summary>Its picture has been eaten up.</summary>
    public bool IsCorrosived;

    public bool IsFreeze;

    private readonly List<SceneObject> CorrosiveFXs = [];
    private float DmgCorrosive;
    private float RateCorrosive;
    private float currentTimeCorrosive;
    private Transform? FxFreeze;
    private LimbDecay? decay;

    /// <summary>The tint that fire or acid paints into it.</summary>
    public Color CurrentChange { get; private set; }

    /// <summary>The limb decays in that tint, losing <paramref name="dmg"/> health every <paramref name="rate"/> seconds.</summary>
    public void StartBurn(Color change, float dmg, float rate)
    {
        if (IsCorrosive && IsCorrosived)
            return;

        // Nothing would ever put out a flame on a limb that is already eaten up.
        if (CorrosiveFXs.Count == 0 && IsCanBurn && !IsCorrosived
            && SpawnEffect("FireFX", Transform.Position, Transform) is { } flame)
        {
            flame.Transform.LocalScale = new Vector2(FlameScale);
            CorrosiveFXs.Add(flame);
        }

        (CurrentChange, DmgCorrosive, RateCorrosive) = (change, dmg, rate);
        IsCorrosive = mainBody.WasEverAfflicted = true;
        decay ??= Object.Add(new LimbDecay(this));
    }

    public void RemoveBurning()
    {
        DisableCorrosiveFX();
        IsCorrosive = false;
    }

    public void DisableCorrosiveFX()
    {
        foreach (var effect in CorrosiveFXs)
            effect.Despawn();
        CorrosiveFXs.Clear();
    }

    /// <summary>Puts out any fire and locks the joint as it stands, until fire or acid reaches the limb.</summary>
    public void StartFreeze()
    {
        if (!IsCanFreeze)
            return;

        RemoveBurning();
        IsFreeze = mainBody.WasEverAfflicted = true;
        KeepFrozen();
        FxFreeze?.Object.SetActive(true);
    }

    public void DisableFreeze()
    {
        if (!IsFreeze)
            return;

        IsFreeze = false;
        UpdateJoint();
        FxFreeze?.Object.SetActive(false);
    }

    /// <summary>Locks a frozen joint again after its limits have been set for another reason.</summary>
    internal void KeepFrozen()
    {
        if (!IsFreeze || joint2D is not { } joint)
            return;

        joint.SetLimits(joint.Angle, joint.Angle);
        joint.UseLimits = true;
        joint.BreakForce = BreakForceInFreeze;
    }

    internal void Decay()
    {
        if (!IsCorrosive || IsCorrosived)
            return;

        DisableFreeze();
        if (currentTimeCorrosive <= RateCorrosive)
        {
            currentTimeCorrosive += Time.Delta;
            return;
        }

        meshBreak.MakeRandomHole(CurrentChange);
        UpdateHP(currentBodyPartsHP - DmgCorrosive);
        currentTimeCorrosive = 0;
        if (meshBreak.IsAllPixelClear())
        {
            RemoveBurning();
            IsCorrosived = true;

            // A slow fire would otherwise leave an invisible figure walking about.
            UpdateHP(MathF.Min(currentBodyPartsHP, 0));
        }
    }
}
