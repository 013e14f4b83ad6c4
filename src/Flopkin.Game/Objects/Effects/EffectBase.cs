namespace Flopkin.Game.Objects.Effects;

/// <summary>Something that happens once to everything around a point, when a template's event calls <see cref="Use"/>.</summary>
public abstract class EffectBase : Component
{
    public float Dmg;
    public MeshMaterial materialCanBreak;

    /// <summary>The size of the holes that it cuts.</summary>
    public int RangeBreak;

    /// <summary>The push that each body gets.</summary>
    public float Power;

    public float range;

    public string EffectCodename = "Explosion";
    public float DurationEffect = 1;
    public Vector2 SizeEffect = Vector2.One;

    /// <summary>What an effect without a mask of its own reaches. A fist's sensor would count as a second hit on its arm.</summary>
    protected static LayerMask Tangible => LayerMask.All.Except(LayerMask.Of(Layers.Sensor, Layers.Overlay));

    public virtual void Use() { }

    /// <summary>The limb that the body is, whether or not its unit still lists it.</summary>
    protected static BodyParts? LimbOf(Body body) => body.Get<BodyParts>();

    protected static BodyParts? LivingLimbOf(Collider collider) =>
        BattleManager.Find()?.SearchBodyParts(collider.Object.IdText, livingOnly: true);

    protected PooledList<Collider> CollidersInRange(LayerMask layers)
    {
        var found = PooledList<Collider>.Rent();
        PhysicsWorld.OverlapCircleAll(Transform.Position, range, layers, found.Items);
        return found;
    }

    protected void ShowEffect() => ShowEffect(Transform.Position, null);

    protected void ShowEffect(Vector2 position, Transform? parent)
    {
        if (GUIManager.Instance.GetResourceObj(EffectCodename, TypeResourceObj.VFX) is { } effect)
            effect.SpawnFor(DurationEffect, position, parent).Transform.LocalScale = SizeEffect;
    }

    /// <summary>Takes the whole thing that carries the effect out of the scene.</summary>
    protected void RemoveCarrier() => BattleManager.Find()?.ClearCacheSelected(Object);
}
