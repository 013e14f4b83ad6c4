using Flopkin.Content.Effects;
using Flopkin.Content.Items;

namespace Flopkin.Content.Guns;

/// <summary>The fittings that held guns, beams and built-in weapons share.</summary>
public static class Gunsmith
{
    /// <summary>What a ray does not get through.</summary>
    public static LayerMask Cover => LayerMask.Of(Layers.Ground, Layers.Block, Layers.Vehicle, Layers.Machine);

    /// <summary>Adds the muzzle, and the point on the barrel's line above the grip that shots are aimed from.</summary>
    public static SceneObject AddBarrel(this ItemParts parts, Vector2 muzzlePoint, float reload, out SceneObject breech)
    {
        var muzzle = parts.Attach("Muzzle", muzzlePoint);
        breech = parts.Attach("Breech", muzzlePoint with { X = parts.Item.Grip.X });
        (parts.Activity.DirectionPoint, parts.Activity.RateReload) = (muzzle.Transform, reload);
        return muzzle;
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
            if (speed > 0 && body.GravityScale > 0)
                body.AddForce(Vector2.UnitY * Shot.ForceFor(-PhysicsWorld.Gravity.Y * body.GravityScale * launch.Aim.Length() / speed / 2));
        });
        return shooter;
    }

    /// <summary>The particles below the muzzle wait for a shot.</summary>
    public static void PlayWithEachShot(this Shooter shooter, SceneObject muzzle)
    {
        foreach (var emitter in muzzle.GetAllInChildren<ParticleEmitter>())
            shooter.OnShooted.Add(emitter.OnCue().Play);
    }
}
