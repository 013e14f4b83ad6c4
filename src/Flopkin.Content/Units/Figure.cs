namespace Flopkin.Content.Units;

/// <summary>What sets one figure apart from the others on the shared <see cref="Rig"/>.</summary>
/// <param name="Art">Its folder under Art/figures.</param>
public sealed record Figure(string Art)
{
    public const float UsualWeight = 16;

    public float Health { get; init; } = 100;

    /// <summary>In kilograms.</summary>
    public float Weight { get; init; } = UsualWeight;

    /// <summary>How fast it walks and moves, where 1 is about two units a second.</summary>
    public float Pace { get; init; } = 1;

    /// <summary>1 is about 2.3 units tall.</summary>
    public float Size { get; init; } = 1;

    public GenderType Body { get; init; } = GenderType.Male;

    public Flesh Flesh { get; init; } = Flesh.Living;

    /// <summary>Makes the root component, for a figure that needs a kind of <see cref="Unit"/>.</summary>
    public Func<Body, Animator, Unit> MakeUnit { get; init; } =
        (torso, animator) => new Unit { rgMainMovement = torso, MainAnim = animator };

    /// <param name="finish">Adds whatever else the figure has.</param>
    public Entry ToEntry(string codeName, TypeMod kind, Action<Rig>? finish = null) => new(kind, ToTemplate(codeName, finish));

    /// <inheritdoc cref="ToEntry"/>
    public Template ToTemplate(string name, Action<Rig>? finish = null) => new(name, root =>
    {
        var rig = new Rig(root, this);
        finish?.Invoke(rig);
        rig.AddLooks();
    });
}
