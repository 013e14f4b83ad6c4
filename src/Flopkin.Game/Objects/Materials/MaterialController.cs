namespace Flopkin.Game.Objects.Materials;

/// <summary>A block with hit points. When they run out, the chunks that it was cut into take its place.</summary>
public sealed class MaterialController : Component
{
    private const float StainSeconds = 24;

    public required float MaxHP;
    public required MeshMaterial material;

    /// <summary>An impact does its speed × this much damage.</summary>
    public float ParameterPhysicGround = 1;

    public Body? rgBody;
    public Collider? col;

    /// <summary>The look of the whole block.</summary>
    public SceneObject? virual;

    /// <summary>Holds the chunks, which are hidden until the block breaks.</summary>
    public SceneObject? chucks;

    public IReadOnlyList<Collider> ChuckColliderWalls = [];

    /// <summary>Whatever is on these layers does impact damage and no other.</summary>
    public LayerMask DefaultLayer, GroundLayer;

    public ListeningEvent? listeningEvent;
    public ImpactSoundType itemImpactSound;
    public readonly Signal OnColliEnter = new();

    /// <summary>The block has broken.</summary>
    public new readonly Signal OnDestroy = new();

    public float currentHp;
    public bool isDeath;

    private readonly Dictionary<Collider, List<SceneObject>> FXImpactInChuck = [];

    /// <summary>Does not ask what did the damage: a caller that must be hard enough for the material checks that itself.</summary>
    public void TakeDmg(float dmg)
    {
        currentHp -= dmg;
        if (currentHp > 0 || isDeath)
            return;

        // Set before anyone is told, because a block that explodes is hit by its own blast.
        isDeath = true;
        listeningEvent?.OnBreakJoint.Raise();
        listeningEvent?.OnDestroy.Raise();
        OnDestroy.Raise();

        foreach (var (chunk, effects) in FXImpactInChuck)
        {
            // An effect that has gone back to its pool may be somebody else's by now.
            foreach (var effect in effects.Where(IsStuckOn))
                effect.Transform.SetParent(chunk.Transform);
        }

        chucks?.SetActive(true);
        virual?.SetActive(false);
        col?.Enabled = false;
        rgBody?.Simulated = false;
        BattleManager.Find()?.RemoveMaterial(this);
    }

    /// <summary>Sticks a hit effect on the block. It stays with the nearest chunk when the block breaks.</summary>
    public void FXImpact(Vector2 pointHit, string BreakFxName)
    {
        if (FXImpactInChuck.Keys.MinBy(chunk => Vector2.DistanceSquared(chunk.Transform.Position, pointHit)) is not { } nearest
            || GUIManager.Instance.GetResourceObj(BreakFxName, TypeResourceObj.VFX) is not { } template)
            return;

        var effect = template.SpawnFor(StainSeconds, pointHit, Transform);
        effect.Transform.Rescale(Vector2.One);
        foreach (var effects in FXImpactInChuck.Values)
            effects.RemoveAll(filed => filed == effect || !IsStuckOn(filed));
        FXImpactInChuck[nearest].Add(effect);
    }

    public void SetBeginCollider(Collider x) => FXImpactInChuck[x] = [];

    protected override void OnCreate()
    {
        BattleManager.Find()?.materials.Add(this);
        currentHp = MaxHP;
        foreach (var chunk in ChuckColliderWalls)
            SetBeginCollider(chunk);
        chucks?.SetActive(false);
        virual?.SetActive(true);
    }

    protected override void OnStart() => Object.Add(new ItemImpactSound { impactSoundType = itemImpactSound });

    protected override void OnContactEnter(Contact contact)
    {
        OnColliEnter.Raise();
        var impact = ExtensionPhysics.DmgWithCollisionF(ParameterPhysicGround, contact);
        var other = contact.OtherObject;
        if (GroundLayer.Contains(other.Layer) || DefaultLayer.Contains(other.Layer))
            TakeDmg(impact);
        else if (other.Get<TrapObject>() is { } trap)
        {
            // A trap's teeth strike as the trap, and the rest of it as the item that it is.
            if (trap.canBreakMaterialDefault >= material)
                TakeDmg(impact + trap.dmgDefault);
        }
        else if (WeaponOf(contact) is { } weapon && weapon.CanBreakMaterial >= material)
            TakeDmg(impact + weapon.Dmg);
    }

    // Not the registry's pick-up lookup, which overlooks what is in a hand, and bombs: wood would not yield to a sword that
    // is wielded, or to a grenade thrown at it.
    private static ItemController? WeaponOf(Contact contact) => contact.OtherBody?.Get<ItemController>();

    private bool IsStuckOn(SceneObject effect) => effect.Exists() && effect.IsActiveSelf && effect.Transform.Parent == Transform;
}
