namespace Flopkin.Content.Blocks;

/// <summary>Lifts a thing that was placed so low that it would start out in the ground.</summary>
internal sealed class ClearOfGround(float depthOfFoot) : Component
{
    private const float Clearance = 0.02f;

    protected override void OnStart()
    {
        if (PhysicsWorld.RayCast(Transform.Position, -Vector2.UnitY, depthOfFoot, LayerMask.Of(Layers.Ground)) is { } ground)
            Transform.Position = ground.Point + new Vector2(0, depthOfFoot + Clearance);
    }
}
