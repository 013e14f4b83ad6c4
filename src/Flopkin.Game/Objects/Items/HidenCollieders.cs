namespace Flopkin.Game.Objects.Items;

/// <summary>Lets one collider pass through some others.</summary>
public sealed class HidenCollieders : Component
{
    /// <summary>Its object's own, unless another is given.</summary>
    public Collider? thisCol;

    public IReadOnlyList<Collider?> colliders = [];

    protected override void OnCreate()
    {
        thisCol ??= Require<Collider>();
        foreach (var other in colliders)
        {
            if (other.Exists())
                PhysicsWorld.IgnoreCollision(thisCol, other);
        }
    }
}
