namespace Flopkin.Game.Objects.Projectiles;

/// <summary>A bullet: a projectile that meets things with a trigger collider.</summary>
public sealed class ProjectileTrigger : ProjectileBase
{
    private const string DefaultSurface = "BrickWall";
    private const int Refinements = 3;

    protected override LayerMask TriggerLayers => ImpactLayer | BlockLayer;

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsFixed || !(ImpactLayer | BlockLayer).Contains(other.Object.Layer))
            return;

        var travel = (myRigidbody?.VelocityBeforeStep ?? Vector2.Zero) * Time.PhysicsStep;
        var point = EntryPoint(other, Transform.Position - travel, travel.Normalized());
        Meet(other, point, travel.IsNear(Vector2.Zero) ? point - Transform.Position : travel);
    }

    protected override void HitOther(Collider other, Vector2 point)
    {
        FXImpact(point, DefaultSurface);
        other.Get<DamageableMaterial>()?.TakeDmg(Dmg);
    }

    /// <summary>By now a fast bullet is past what it hit, so its way is walked again from where the step began.</summary>
    private static Vector2 EntryPoint(Collider other, Vector2 from, Vector2 heading)
    {
        var point = other.ClosestPoint(from);
        for (var i = 0; i < Refinements; i++)
        {
            var gap = point - from;
            if (Vector2.Dot(gap, heading) <= 0)
                break;

            from += heading * gap.Length();
            point = other.ClosestPoint(from);
        }

        return point;
    }
}
