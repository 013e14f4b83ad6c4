namespace Flopkin.Game.Objects.Items;

/// <summary>The root of a weapon, tool or throwable: its damage numbers, and the event that sets off its actions.</summary>
public partial class ItemController : Component, IPoolObject
{
    public required string codeName;
    public required SpriteRenderer model;

    /// <summary>The child that carries the picture and the colliders, and is shifted and turned to sit in a hand.</summary>
    public required Transform body;

    /// <summary>The collider that stands for the item.</summary>
    public required Collider visualCol;

    public string id = "";
    public Vector2 OriginSize = Vector2.One;
    public bool IsTwoHand;

    /// <summary>It is worn on the head.</summary>
    public bool IsEyeSlot;

    public float Dmg;

    /// <summary>The mass of each of its bodies.</summary>
    public float Weight = 1;

    /// <summary>A unit uses it on enemies up to this far away.</summary>
    public float RangeUse;

    /// <summary>A contact does speed × mass × this much damage, on top of <see cref="Dmg"/>.</summary>
    public float ParameterPhysic;

    /// <summary>The half-size in pixels of the hole that a hit cuts.</summary>
    public int ParameterRangeBreakBody;

    /// <summary>The push that a hit limb gets.</summary>
    public float ParameterForceImpact;

    public TypeWeapon TypeWeapon = TypeWeapon.Sword;
    public AnimWeapons ValueAnimATK_L, ValueAnimATK_R;
    public MeshMaterial CanBreakMaterial;
    public ImpactSoundType itemImpactSound;

    public readonly List<Collider> collider2Ds = [];
    public readonly List<Body> rigi2Ds = [];

    /// <summary>Raised on each activation.</summary>
    public readonly ActivityItemEvent OnActive = new();

    /// <summary>Raised when its use is stopped.</summary>
    public readonly Signal UnActiveEvent = new();

    /// <summary>Raised when the player lets go of the fire button.</summary>
    public readonly Signal UnActiveShootEvent = new();

    private ActivityItem? activity;

    public Body Rg { get => field ??= Require<Body>(); set; }

    public string ID => id;

    public string CodeName => codeName;

    public Collider VisualCol => visualCol;

    public ActivityItem Activity() => activity ??= Require<ActivityItem>();

    /// <summary>Turns the item into the one of that code name.</summary>
    public virtual void Create(string codeName)
    {
        Object.Name = this.codeName = codeName;
        InitValue();
        OriginSize = Transform.LocalScale;
        model.Sprite = GUIManager.Instance.GetResourceSprite(codeName, TypeResourceSprite.NONE);
        user = null;
    }

    public virtual void OnCreated() => id = ExtensionMethods.NewId();

    /// <summary>An item in its pool is in nobody's hand and in no list.</summary>
    public virtual void OnDespawn()
    {
        if (IsUsed)
            DisPickup();
        PassThrough(null);
        Activity().UnActive();
        BattleManager.Find()?.RemoveItem(this);
    }

    public void OnActiveItem(ActivityItem? controller)
    {
        if (controller is not null)
            OnActive.Raise(controller);
    }

    public void UnActive()
    {
        Activity().UnActive();
        UnActiveEvent.Raise();
    }

    public bool IsLock() => Activity().CheckUnlock();

    public void InitValue() => SetWeightless(Weight);

    public void SetWeightless(float mass)
    {
        foreach (var part in rigi2Ds)
            part.Mass = mass;
    }

    protected override void OnCreate()
    {
        Object.CollectInChildren(collider2Ds);
        Object.CollectInChildren(rigi2Ds);
    }

    protected override void OnStart()
    {
        Activity().SetUnlock(ScreenMain.Current?.IsLockedAds(codeName) == true);

        // A blade sounds through its own impact component.
        if (TypeWeapon != TypeWeapon.Sword)
            visualCol.Object.Add(new ItemImpactSound { impactSoundType = itemImpactSound });
    }

    protected override void OnDestroy()
    {
        User?.ReleaseItem(this);
        BattleManager.Find()?.RemoveItem(this);
    }
}
