namespace Flopkin.Game.Core.Extensions;

public static class ExtensionPhysics
{
    public static float DmgWithCollisionF(float parameter, Contact Impact) => Impact.RelativeVelocity.Length() * parameter;

    public static float DmgWithF(float parameter, Body rbCollision1, Body? rbCollision2) =>
        (Momentum(rbCollision1) + Momentum(rbCollision2)) * parameter;

    /// <summary>Pushes the body away from a point. The push grows over the first unit of distance, and never falls off.</summary>
    public static void AddExplosionForce(
        this Body rb, float explosionForce, Vector2 explosionPosition, float upwardsModifier = 0, ForceMode mode = ForceMode.Force)
    {
        var away = rb.Position - explosionPosition;
        var direction = (away + Vector2.UnitY * upwardsModifier).Normalized();
        rb.AddForce(direction * explosionForce * MathF.Min(away.Length(), 1), mode);
    }

    /// <summary>The seconds that the way takes at that speed.</summary>
    public static float TimeForSnV(Vector2 start, float vanToc, Vector2 end) => Vector2.Distance(start, end) / vanToc;

    /// <summary>A copy of the points, which outlasts the callback.</summary>
    public static List<Vector2> points(this Contact contactPoints) => [.. contactPoints.Points];

    /// <summary>Only damps: in the plane, a body's forward axis points out of the screen and can be turned to nothing.</summary>
    public static void TorqueLookToward(this Body rigidbody, float damper) =>
        rigidbody.AddTorque(-rigidbody.AngularVelocity * damper);

    /// <inheritdoc cref="TorqueLookToward"/>
    public static void TorqueLookAtPoint(this Body rigidbody, float damper) => rigidbody.TorqueLookToward(damper);

    /// <summary>Pins a free body where it is, or frees a pinned one.</summary>
    public static void ToggleFrozen(this Body body) =>
        body.Constraints = body.Constraints == BodyConstraints.All ? BodyConstraints.None : BodyConstraints.All;

    private static float Momentum(Body? body) => body is null ? 0 : body.Velocity.Length() * body.Mass;
}
