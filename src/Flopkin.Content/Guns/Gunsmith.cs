using Flopkin.Content.Effects;
using Flopkin.Content.Items;

namespace Flopkin.Content.Guns;

/// <summary>The fittings that held guns, beams and built-in weapons share.</summary>
public static class Gunsmith
{
    /// <summary>What a ray does not get through.</summary>
    private static LayerMask Cover => LayerMask.Of(Layers.Ground, Layers.Block, Layers.Vehicle, Layers.Machine);

    /// <summary>Adds a shooter that aims from its muzzle at the holder's enemy, and otherwise along the item.</summary>
    public static Shooter AddShooter(this ItemParts parts, SceneObject muzzle, float reload)
    {
        parts.Activity.RateReload = reload;
        return parts.AddAction(new Shooter { pivotSpam = muzzle.Transform, center = muzzle, SmartArm = true, ReloadTime = reload });
    }

    /// <summary>Loads it with a <see cref="Shot"/>. One that falls is sent off just steeply enough to come down on its aim.</summary>
    /// <param name="speed">Units a second.</param>
    public static Shooter Firing(this Shooter shooter, Template shot, float speed)
    {
        (shooter.Raycast, shooter.ProjectileTrigger) = (false, true);
        (shooter.bulletObj, shooter.vanTocBullet) = (shot, Shot.ForceFor(speed));
        shooter.OnLaunched.Add(launch =>
        {
            var body = launch.Bullet.Require<Body>();
            var halfFlight = speed > 0 ? launch.Aim.Length() / speed / 2 : 0;
            if (body.GravityScale > 0)
                body.AddForce(Vector2.UnitY * Shot.ForceFor(-PhysicsWorld.Gravity.Y * body.GravityScale * halfFlight));
        });
        return shooter;
    }

    /// <summary>Makes it hit the first limb on a thin line.</summary>
    public static Shooter Casting(this Shooter shooter, float length)
    {
        (shooter.rangeRayCast, shooter.rangeSphereCast) = (length, 0.03f);
        (shooter.ImpactLayer, shooter.BlockLayer) = (Cover | LayerMask.Of(Layers.Limb), Cover);
        return shooter;
    }

    /// <summary>The particles below the muzzle wait for a shot.</summary>
    public static void PlayWithEachShot(this Shooter shooter, SceneObject muzzle)
    {
        foreach (var emitter in muzzle.GetAllInChildren<ParticleEmitter>())
            shooter.OnShooted.Add(emitter.OnCue().Play);
    }
}
