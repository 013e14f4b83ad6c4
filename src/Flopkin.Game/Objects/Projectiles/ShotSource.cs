namespace Flopkin.Game.Objects.Projectiles;

/// <summary>Where a shot came from. The default is a shot that spares nothing.</summary>
/// <param name="Root">The gun, or the figure or vehicle that carries it.</param>
/// <param name="Torso">That of the figure that fired.</param>
/// <param name="Side">That figure's side in the arena.</param>
public readonly record struct ShotSource(Transform? Root, Collider? Torso, CollisionGroup? Side = null)
{
    /// <summary>A shot passes through its shooter, and through whatever the shooter does, such as its team in the arena.</summary>
    public bool Spares(Collider other) =>
        (Root is not null && other.Transform.IsUnder(Root)) || (Torso.Exists() && PhysicsWorld.IsIgnored(Torso, other));
}
