namespace Flopkin.Content.Vehicles;

/// <summary>Floats what a saucer's beam has caught to its middle, a little way above the ground.</summary>
internal sealed class TractorBeam(UFOAction beam) : Component
{
    // Measured from the ground: a hunting saucer keeps above its prey, and would climb for ever with it.
    private const float HoldHeight = 2.7f, Reach = 30;

    // After a bomb, what was dropped has the time to fall with it.
    private const float SecondsOfRest = 0.8f;
    private const float Pull = 2.2f, Grip = 0.15f;

    private readonly HashSet<Unit> lifted = [];

    protected override void OnPhysicsStep()
    {
        if (beam.currentAtk < SecondsOfRest
            || PhysicsWorld.RayCast(Transform.Position, -Vector2.UnitY, Reach, LayerMask.Of(Layers.Ground)) is not { } ground)
        {
            return;
        }

        var hold = ground.Point + new Vector2(0, MathF.Min(HoldHeight, ground.Distance * 0.6f));
        lifted.Clear();
        foreach (var caught in beam.collidersStay)
        {
            if (caught.OrNull()?.Body is not { } body)
                continue;

            // One finger in the beam is enough to take the whole figure.
            if (body.Get<BodyParts>() is not { isBrokenBodyPart: false, mainBody: var unit })
                Float(body, hold - body.Position);
            else if (lifted.Add(unit))
                Float(unit, hold - unit.PosMain);
        }
    }

    private static void Float(Unit unit, Vector2 way)
    {
        foreach (var limb in unit.bodyParts)
            Float(limb.rgBody, way);
    }

    private static void Float(Body body, Vector2 way)
    {
        var fall = PhysicsWorld.Gravity * (body.GravityScale * Time.PhysicsStep);
        body.Velocity = Vector2.Lerp(body.Velocity, way * Pull, Grip) - fall;
    }
}
