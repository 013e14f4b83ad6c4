namespace Flopkin.Content.Vehicles;

/// <summary>What sets one vehicle apart. Points are in the pixels of its hull's drawing, with y down.</summary>
/// <param name="Art">The hull's drawing in Art/vehicles.</param>
/// <param name="Origin">It hangs from here when it is dragged, so this lies above its centre of mass.</param>
/// <param name="Mass">Of the hull, in kilograms.</param>
internal sealed record Vehicle(string Art, Vector2 Origin, float Mass, SoundClip Engine)
{
    /// <summary>Where the rider's hips go.</summary>
    public required Vector2 Seat { get; init; }

    /// <summary>The rider sits astride it, in front of the drawing, instead of in it.</summary>
    public bool IsStraddled { get; init; }

    /// <summary>The boxes of the hull: left, top, right, bottom.</summary>
    public required Vector4[] Solids { get; init; }

    /// <summary>Hollows of the hull that are drawn but not solid, so that a rider fits: left, top, right, bottom.</summary>
    public Vector4[] Cabin { get; init; } = [];

    /// <summary>Units a second.</summary>
    public required float TopSpeed { get; init; }

    /// <summary>Where the engine smokes.</summary>
    public Vector2? Exhaust { get; init; }

    /// <param name="finish">Adds its wheels or its lift, and whatever else it does.</param>
    public Entry ToEntry(string codeName, TypeMod kind, Action<Chassis> finish) => new(codeName, kind, root =>
    {
        var chassis = new Chassis(root, codeName, this);
        finish(chassis);
        chassis.Close();
    });
}
