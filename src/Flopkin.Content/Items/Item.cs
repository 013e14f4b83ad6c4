namespace Flopkin.Content.Items;

/// <summary>What sets one hand-held item apart. Points are in the pixels of its drawing, with y down.</summary>
/// <param name="Art">The drawing's path under Art/.</param>
/// <param name="Grip">The point that sits in the hand, or over the eyes. It is the item's origin.</param>
public sealed record Item(string Art, Vector2 Grip)
{
    public TypeWeapon Type { get; init; } = TypeWeapon.None;

    /// <summary>In kilograms.</summary>
    public float Mass { get; init; } = 1;

    /// <summary>Without one, the collider is wrapped round the drawing.</summary>
    public Func<Collider>? Shape { get; init; }

    /// <summary>For a drawing that points up: the row below which it is handle, and not solid while it is held.</summary>
    public float? HandleBelow { get; init; }

    public float Damage { get; init; }

    /// <inheritdoc cref="ItemController.ParameterPhysic"/>
    public float DamagePerMomentum { get; init; }

    /// <inheritdoc cref="ItemController.ParameterForceImpact"/>
    public float Push { get; init; }

    /// <inheritdoc cref="ItemController.ParameterRangeBreakBody"/>
    public int Hole { get; init; }

    /// <summary>The hardest material that it cuts holes in.</summary>
    public MeshMaterial Breaks { get; init; } = MeshMaterial.FLESH;

    /// <summary>From chest to chest.</summary>
    public float Range { get; init; } = 1;

    public Hold Hold { get; init; } = Hold.Pistol;

    /// <summary>Its turn in the hand. At 0 the drawing's x axis runs along the forearm; at -90 its top does.</summary>
    public float Angle { get; init; }

    public bool IsTwoHanded { get; init; }

    public bool IsWornOnHead { get; init; }

    /// <summary>What it sounds like when it hits the ground.</summary>
    public ImpactSoundType Sound { get; init; } = ImpactSoundType.METAL;

    /// <summary>Makes the action controller, for an item that needs a kind of <see cref="ActivityItem"/>.</summary>
    public Func<ActivityItem> MakeActivity { get; init; } = () => new ActivityItem();

    /// <param name="finish">Adds the item's actions.</param>
    public Entry ToEntry(string codeName, TypeMod kind, Action<ItemParts>? finish = null) => new(kind, ToTemplate(codeName, finish));

    /// <inheritdoc cref="ToEntry"/>
    public Template ToTemplate(string codeName, Action<ItemParts>? finish = null) => new(codeName, root =>
    {
        var parts = new ItemParts(root, codeName, this);
        finish?.Invoke(parts);
    });
}
