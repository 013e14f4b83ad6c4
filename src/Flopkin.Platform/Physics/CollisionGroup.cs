namespace Flopkin.Platform.Physics;

/// <summary>
/// Colliders that pass through one another and do not set off one another's triggers. A collider may be in several groups, such
/// as its figure's and its team's, and stays in them while it is switched off. A group costs the same whatever its size.
/// </summary>
public sealed class CollisionGroup
{
    private static int lastNumber;

    /// <summary>A hint that its members are many and stand close together, as a team's do. It speeds up searches.</summary>
    public bool IsCrowd { get; init; }

    /// <summary>Only ever compared for equality, so a run does not depend on the groups of other runs.</summary>
    internal int Number { get; } = Interlocked.Increment(ref lastNumber);

    public void Add(Collider collider) => collider.SetMembership(this, true);

    public void Remove(Collider collider) => collider.SetMembership(this, false);

    /// <summary>Adds the colliders that are now on the object or below it, active or not.</summary>
    public void AddTree(SceneObject root) => root.GetAllInChildren<Collider>(includeInactive: true).ForEach(Add);
}
