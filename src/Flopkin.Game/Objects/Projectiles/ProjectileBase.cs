namespace Flopkin.Game.Objects.Projectiles;

/// <summary>A projectile that hurts what it passes through, and loses push and penetration with every object.</summary>
public abstract class ProjectileBase : Component, IPoolObject
{
    private const string EffectSuffix = "_In_FXImpact";
    private const float EffectSeconds = 1.2f;
    private const float StuckSeconds = 15;

    public float Dmg;
    public float ForceImpac = 200;
    public MeshMaterial materialCanBreak;

    /// <summary>The size of the holes that it cuts.</summary>
    public int RangeBreak;

    /// <summary>What it acts on, what stops it dead, and which of the former are limbs.</summary>
    public LayerMask ImpactLayer, BlockLayer, UnitLayer = LayerMask.Of(Layers.Limb);

    /// <summary>Holds its penetration budget.</summary>
    public required MaterialCustom MyMaterialCustom;
    public Collider? MyCollider;
    public Body? myRigidbody;

    /// <summary>The percentage of its push that each object takes.</summary>
    public float ratiForceReduce = 15;

    /// <summary>The resistance that it has overcome so far.</summary>
    public float CurrentForceEliminate;

    /// <summary>Without one, the impact effect is that of the thing that was hit.</summary>
    public Template? FxObject;
    public string FXBlockCodeName = "Ground";

    /// <summary>It sticks in the first limb that it hurts.</summary>
    public bool IsCanFixed;
    public bool IsFixed;

    public readonly Signal OnActiveEvent = new(), OnFixedEvent = new(), OnDestroyEvent = new();

    private readonly Vector2[] wound = new Vector2[1];
    private float? fullPush;
    private int ownLayer;

    /// <summary>It joins its source's side, so that it is not even told of all the friends that it flies through.</summary>
    public ShotSource Source
    {
        get;
        set
        {
            if (MyCollider is { IsTrigger: true } trigger)
            {
                field.Side?.Remove(trigger);
                value.Side?.Add(trigger);
            }

            field = value;
        }
    }

    public float RatiForceReduce => ratiForceReduce / 100;

    public static string EffectNameOf(string codeName) => codeName + EffectSuffix;

    public float GetTotalBreakThrough() => MyMaterialCustom.BreakThrough - CurrentForceEliminate;

    public void Init(float damage, float force, MeshMaterial material, int holeSize) =>
        (Dmg, ForceImpac, materialCanBreak, RangeBreak, fullPush) = (damage, force, material, holeSize, null);

    public virtual void OnDespawn()
    {
        OnDestroyEvent.Raise();
        ForceImpac = fullPush ?? ForceImpac;
        (CurrentForceEliminate, fullPush, IsFixed, Source) = (0, null, false, default);
        MyCollider?.Enabled = true;
        myRigidbody?.Simulated = true;

        // A figure that dies in the arena takes whatever is stuck in it to the layer of the dead.
        Object.Layer = ownLayer;
    }

    protected override void OnCreate() => ownLayer = Object.Layer;

    /// <summary>It has reached a collider at a point, flying in a direction.</summary>
    protected void Meet(Collider other, Vector2 point, Vector2 direction)
    {
        if (BlockLayer.Contains(other.Object.Layer))
        {
            FXImpact(point, FXBlockCodeName);
            EndAt(point);
        }
        else if (ImpactLayer.Contains(other.Object.Layer) && !Source.Spares(other))
        {
            OnActive(other, point, direction);
        }
    }

    /// <summary>Something that is neither a limb nor a breakable block has been hit.</summary>
    protected virtual void HitOther(Collider other, Vector2 point) { }

    protected void FXImpact(Vector2 position, string codeName) =>
        (FxObject ?? GUIManager.Instance.GetResourceObj(EffectNameOf(codeName), TypeResourceObj.VFX))
            ?.SpawnFor(EffectSeconds, position);

    private void OnActive(Collider other, Vector2 point, Vector2 direction)
    {
        var registry = BattleManager.Current;
        if (registry.GetMaterialCustoms(other.Object.Id) is not { resistForce: var resistance })
            return;

        // Read first: the damage may kill a figure or break a block, and so change their layers.
        var (isLimb, body) = (UnitLayer.Contains(other.Object.Layer), other.Body);
        if (!isLimb)
            HitThing(registry, other, point);
        if (resistance > GetTotalBreakThrough())
        {
            EndAt(point);
            return;
        }

        if (isLimb)
            HitLimb(registry, other, point);
        body.OrNull()?.AddForce(direction.Normalized() * ForceImpac);

        CurrentForceEliminate += resistance;
        fullPush ??= ForceImpac;
        ForceImpac -= ForceImpac * RatiForceReduce;
        if (resistance > GetTotalBreakThrough())
            EndAt(point);
        OnActiveEvent.Raise();
    }

    private void HitThing(BattleManager registry, Collider other, Vector2 point)
    {
        if (registry.GetMaterials(other.Object.Id) is not { } block)
        {
            HitOther(other, point);
            return;
        }

        FXImpact(point, block.Get<ActivityObject>()?.CodeName ?? FXBlockCodeName);
        block.TakeDmg(Dmg);
    }

    private void HitLimb(BattleManager registry, Collider other, Vector2 point)
    {
        if ((registry.SearchBodyParts(other.Object.IdText) ?? other.Get<BodyParts>()) is { } limb)
        {
            wound[0] = point;
            limb.TakeDmg(Dmg, wound, null, materialCanBreak, RangeBreak, false);
            FXImpact(point, limb.mainBody.codeName);
        }

        if (IsCanFixed && !IsFixed)
            Stick(other, point);
    }

    private void Stick(Collider limb, Vector2 point)
    {
        MyCollider?.Enabled = false;
        myRigidbody?.Simulated = false;
        Transform.Position = point;
        Transform.SetParent(limb.Transform);
        Object.DespawnDelay(StuckSeconds);
        IsFixed = true;
        OnFixedEvent.Raise();
    }

    // It has flown on for the rest of the step, and whatever goes off at its end belongs where it hit.
    private void EndAt(Vector2 point)
    {
        if (OnDestroyEvent.HasListeners)
            Transform.Position = point;
        Object.Despawn();
    }
}
