/*
 * Overrides the shared physics gravity from creation until destruction, then restores the usual
 * value.
 */
namespace Flopkin.Game.Core;

/// <summary>Gives its scene its gravity.</summary>
public sealed class EnvironmentManager : Component
{
    private static readonly Vector2 Usual = new(0, -9.81f);

    /// <summary>
    /// Read once, in OnCreate; a later change does not reach the physics world.
    /// </summary>
    public Vector2 Gravity = Usual;

    protected override void OnCreate() => PhysicsWorld.Gravity = Gravity;

    protected override void OnDestroy() => PhysicsWorld.Gravity = Usual;
}
