namespace Flopkin.Game.Core;

/// <summary>Gives its scene its gravity.</summary>
public sealed class EnvironmentManager : Component
{
    public Vector2 Gravity = new(0, -9.81f);

    protected override void OnCreate() => PhysicsWorld.Gravity = Gravity;
}
