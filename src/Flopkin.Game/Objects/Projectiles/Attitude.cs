namespace Flopkin.Game.Objects.Projectiles;

/// <summary>Keeps a projectile pointing the way that it flies, or tumbling.</summary>
public sealed class Attitude : Component
{
    /// <summary>Degrees a second while it flies to the right; 0 keeps its nose in front.</summary>
    public float Spin;

    private Body Body => field ??= Require<Body>();

    protected override void OnPhysicsStep()
    {
        if (!Body.Simulated || Body.Velocity.IsNear(Vector2.Zero))
            return;

        if (Spin == 0)
            Body.TurnTo(Angles.FromDirection(Body.Velocity));
        else
            Body.AngularVelocity = Body.Velocity.X < 0 ? -Spin : Spin;
    }
}
