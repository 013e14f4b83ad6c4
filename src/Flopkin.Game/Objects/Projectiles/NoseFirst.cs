namespace Flopkin.Game.Objects.Projectiles;

/// <summary>Keeps a falling arrow pointing the way that it flies.</summary>
public sealed class NoseFirst : Component
{
    private Body Body => field ??= Require<Body>();

    protected override void OnPhysicsStep()
    {
        if (Body.Simulated && !Body.Velocity.IsNear(Vector2.Zero))
            Body.TurnTo(Angles.FromDirection(Body.Velocity));
    }
}
