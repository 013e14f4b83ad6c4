namespace Flopkin.Game.Objects.Items;

/// <summary>Lets some colliders all pass through one another.</summary>
public sealed class IgnoreCollider : Component
{
    public List<Collider> AllCollider = [];

    public void IgnoreAll() => Unit.IgnoreCollisions(AllCollider);

    protected override void OnCreate() => IgnoreAll();
}
