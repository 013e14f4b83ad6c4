namespace Flopkin.Content.Vehicles;

/// <summary>Floats what a saucer's beam has caught to its middle, a little way above the ground.</summary>
internal sealed class TractorBeam(UFOAction beam) : Component
{
    // Measured from the ground: a hunting saucer keeps above its prey, and would climb for ever with it.
    private const float HoldHeight = 2.4f, Reach = 30;

    // After a bomb, what was dropped has the time to fall with it.
    private const float SecondsOfRest = 1;
    private const float Pull = 1.8f, Grip = 0.12f;

    protected override void OnPhysicsStep()
    {
        if (beam.currentAtk < SecondsOfRest
            || PhysicsWorld.RayCast(Transform.Position, -Vector2.UnitY, Reach, LayerMask.Of(Layers.Ground)) is not { } ground)
        {
            return;
        }

        var hold = ground.Point + new Vector2(0, MathF.Min(HoldHeight, ground.Distance / 2));
        foreach (var caught in beam.collidersStay)
        {
            if (caught.OrNull()?.Body is not { } body)
                continue;

            body.GravityScale = 0;
            body.Velocity = Vector2.Lerp(body.Velocity, (hold - body.Position) * Pull, Grip);
        }
    }
}
