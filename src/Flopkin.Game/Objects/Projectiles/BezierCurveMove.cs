namespace Flopkin.Game.Objects.Projectiles;

/// <summary>Carries a projectile along an arc, which ends just short of its aim and above it.</summary>
public sealed class BezierCurveMove : Component
{
    /// <summary>How far along the way the arc ends, and what share of its height it has there.</summary>
    public const float Reach = 0.875f, Rise = 0.25f;

    public float duration = 2;
    public float height = 5;

    /// <summary>Is given the four values below as it sets off.</summary>
    public ProjectileTrigger? projectileTrigger;
    public float Dmg, ForceImpact;
    public MeshMaterial meshMaterial;
    public int breakMesh;

    private Tween? flight;

    public Tween OnActive(Vector2 start, Vector2 end)
    {
        projectileTrigger?.Init(Dmg, ForceImpact, meshMaterial, breakMesh);
        var top = (start + end) / 2 + Vector2.UnitY * height;
        Vector2[] waypoints = [Vector2.Lerp(start, top, Rise), Vector2.Lerp(end, top, Rise)];
        return flight = Transform.TweenPath(waypoints, duration, lookAt: end).Eased(Ease.OutQuad);
    }

    // A projectile that is spent early must not fly on in its pool.
    protected override void OnDisable() => flight?.Kill();
}
