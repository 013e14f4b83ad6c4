namespace Flopkin.Game.Objects.Machines;

/// <summary>A stream of air that pushes the first thing in its way, however far off.</summary>
public sealed class StandingFan : Component
{
    // Longer than any map.
    private const float Reach = 1000;

    private static readonly LayerMask StopsAir = Layers.Loose | LayerMask.Of(Layers.Default, Layers.Ground);

    public LayerMask targetBlow;

    /// <summary>The impulse of each frame, for each unit between the two points.</summary>
    public float blowPower;

    public required Transform startpoint, direction;
    public bool isActive;

    public void OnActive() => isActive = true;

    public void UnActive() => isActive = false;

    protected override void OnFrame()
    {
        if (!isActive)
            return;

        var way = direction.Position - startpoint.Position;
        if (PhysicsWorld.RayCast(startpoint.Position, way, Reach, StopsAir, hitTriggers: false) is { } hit
            && targetBlow.Contains(hit.Object.Layer) && !hit.Object.Name.Contains("Bone", StringComparison.Ordinal))
            hit.Body?.AddImpulse(way * blowPower * Time.Scale);
    }
}
