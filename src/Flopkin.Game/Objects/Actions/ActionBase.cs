namespace Flopkin.Game.Objects.Actions;

/// <summary>Turns an activation into hits, with the numbers of the item that activated it or else with its own.</summary>
public abstract class ActionBase : Component
{
    public float dmgDefault;
    public int breakMeshDefault;
    public float ForceImpactDefault;
    public Transform? directionPointDefault;
    public MeshMaterial CanBreakMaterialDefault;

    /// <summary>Where it aims from.</summary>
    public SceneObject? center;

    /// <summary>Whatever activated it last.</summary>
    public ActivityItem? activityItem;
    public ActivityUnit? activityUnit;

    private ItemController? Item => activityItem?.itemController;

    /// <summary>Bound to an item's <see cref="ItemController.OnActive"/>.</summary>
    public virtual void OnActiveItem(ActivityItem controller) => activityItem = controller;

    /// <summary>Bound to a unit's <see cref="Unit.OnAttack"/>.</summary>
    public virtual void OnActiveUnit(ActivityUnit controller) => activityUnit = controller;

    /// <summary>Bound to the events of machines, powers and vehicles.</summary>
    public virtual void OnActive()
    {
    }

    /// <summary>Likewise, without waiting for a reload.</summary>
    public virtual void EnforceActive()
    {
    }

    public virtual string Codename() => $"{OwnerCodeName}Config";

    public float dmg() => (Item?.Dmg ?? dmgDefault) * (Object.GetInParents<Unit>()?.DamageFactor ?? 1);

    public int breakMesh() => Item?.ParameterRangeBreakBody ?? breakMeshDefault;

    public float ForceImpact() => Item?.ParameterForceImpact ?? ForceImpactDefault;

    public Transform? DirectionPoint() => activityItem is null ? directionPointDefault : activityItem.DirectionPoint;

    public MeshMaterial CanBreakMesh() => Item?.CanBreakMaterial ?? CanBreakMaterialDefault;

    public static List<Vector2> Points(List<CastHit> hits) => hits.ConvertAll(static hit => hit.Point);

    protected string? OwnerCodeName => Item?.CodeName ?? activityUnit?.unit.CodeName;

    /// <summary>Hurts a limb at the points, and pushes it.</summary>
    protected void Strike(BodyParts limb, IReadOnlyList<Vector2> points, Vector2 direction)
    {
        limb.TakeDmg(dmg(), points, null, CanBreakMesh(), breakMesh(), true);
        limb.AddForceImpact(ForceImpact(), direction);
    }
}
