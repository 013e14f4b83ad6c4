namespace Flopkin.Game.Objects.Effects;

/// <summary>Pulls bodies towards a point for a while, the harder the nearer they are. As a tornado it also lifts them.</summary>
public sealed class BlackHole : EffectBase, IPoolObject
{
    /// <summary>The pull grows no further within this distance of the centre, where it would be infinite.</summary>
    public const float CoreRadius = 0.5f;

    public LayerMask LayerValid;

    /// <summary>The pull at a distance of one unit.</summary>
    public float intensity;

    public float DurationAlive;

    /// <summary>The trigger in which it pulls.</summary>
    public required CircleCollider Collider;

    public bool ShowFX = true;

    /// <summary>The collider of what carried it here, which stops dead and lets things through.</summary>
    public Collider? Main;

    public bool isTornado;
    public Transform? center;

    /// <summary>What it leaves alone.</summary>
    public IReadOnlyList<Collider?> colliders = [];

    /// <summary>Those pulled in this physics step: a body is pulled once, however many of its colliders are inside.</summary>
    private readonly HashSet<Body> pulled = [];

    private BodyConstraints carrierConstraints;

    public bool isUse { get; private set; }

    public override void Use()
    {
        if (Main?.Body is { } carrier && !isUse)
            (carrierConstraints, carrier.Constraints) = (carrier.Constraints, BodyConstraints.All);
        Main?.Enabled = false;
        foreach (var spared in colliders)
        {
            if (spared.Exists())
                PhysicsWorld.IgnoreCollision(spared, Collider);
        }

        isUse = true;
        Collider.Radius = range;
        Object.DespawnDelay(DurationAlive);
        if (ShowFX)
            ShowEffect();
    }

    public void OnDespawn()
    {
        if (!isUse)
            return;

        isUse = false;
        Main?.Body?.Constraints = carrierConstraints;
        Main?.Enabled = true;
    }

    protected override void OnPhysicsStep() => pulled.Clear();

    protected override void OnTriggerEnter(Collider other) => Pull(other);

    protected override void OnTriggerStay(Collider other) => Pull(other);

    // An item's collider is on a child of its body's object, so the body is the attached one.
    private void Pull(Collider other)
    {
        if (!isUse || !LayerValid.Contains(other.Object.Layer) || other.IsTrigger || other.Body is not { } body || !pulled.Add(body))
            return;

        var way = (center ?? Transform).Position - body.Position;
        var strength = intensity / MathF.Max(way.Length(), CoreRadius);
        var pull = way.Normalized() * strength;
        body.AddForce(isTornado ? 2 * pull + Vector2.UnitY * strength : pull);
    }
}
