namespace Flopkin.Game.Objects.Actions;

/// <summary>A gun. It fires a projectile from its muzzle, or hits at once along a cast line.</summary>
public sealed partial class Shooter : ReloadingAction
{
    private const float SecondsUntilUsedUp = 3;

    /// <summary>The muzzle.</summary>
    public required Transform pivotSpam;

    /// <summary>The projectile, or the tracer of a gun that casts.</summary>
    public Template? bulletObj;

    /// <summary>It hits along a cast line.</summary>
    public bool Raycast = true;

    /// <summary>The projectile is given the gun's damage, push, material and hole size.</summary>
    public bool ProjectileTrigger;

    /// <summary>The force that launches a projectile; the speed of a tracer.</summary>
    public float vanTocBullet = 1500;

    /// <summary>How many degrees a projectile may stray to either side.</summary>
    public float Spread;

    /// <summary>It fires from its centre through its muzzle, instead of along its item.</summary>
    public bool localArm;

    /// <summary>While held it fires at the holder's enemy, wherever it points.</summary>
    public bool SmartArm;

    public readonly Signal OnShooted = new();
    public readonly ShooterEvent OnShootedWithBody = new();

    /// <summary>A projectile has left the muzzle. The vector is the aim: for an aimed shot, the whole way to the enemy.</summary>
    public readonly Signal<(SceneObject Bullet, Vector2 Aim)> OnLaunched = new();

    public override void OnActiveItem(ActivityItem controller)
    {
        base.OnActiveItem(controller);
        var holder = Wielder;
        var enemy = SmartArm ? holder?.activityUnit.TargetEnemy : null;
        var direction = enemy is not null ? enemy.PosMain - Origin
            : localArm ? pivotSpam.Position - Origin
            : controller.DirectionVector;
        if (Raycast)
            DrawAimLine(direction);
        if (holder is not null && !TryFire())
            return;

        if (Raycast)
            ShootLine(direction, hits);
        else
            Shoot(direction, holder is null && controller.DestroyInActivedNoUser ? 0 : vanTocBullet);

        if (holder is not null && enemy is null && controller.DestroyInActivedNoUser)
            After(SecondsUntilUsedUp, Object.Destroy);
    }

    public override void OnActiveUnit(ActivityUnit controller)
    {
        base.OnActiveUnit(controller);
        if (TryFireAt(controller, out var enemy))
            Shoot(enemy.PosMain - pivotSpam.Position, vanTocBullet);
    }

    public override void OnActive()
    {
        if (TryFire())
            EnforceActive();
    }

    public override void EnforceActive() => Shoot((DirectionPoint() ?? pivotSpam).Position - Origin, vanTocBullet);

    /// <summary>Fires once, loaded or not. Returns the projectile, where there is one.</summary>
    public SceneObject? Shoot(Vector2 direction, float speed)
    {
        particle?.Play();
        if (!Raycast)
            return bulletObj is null ? null : Launch(bulletObj, direction, speed);

        ShootTracer(direction, speed);
        OnShooted.Raise();
        return null;
    }

    private SceneObject Launch(Template template, Vector2 aim, float force)
    {
        var bullet = template.Spawn(pivotSpam.Position);
        if (bullet.Get<Body>() is { } body)
        {
            if (bullet.Get<ProjectileBase>() is { } projectile)
            {
                projectile.Source = Source;
                if (ProjectileTrigger)
                    projectile.Init(dmg(), ForceImpact(), CanBreakMesh(), breakMesh());
            }
            else if (bullet.Get<Collider>() is { } solid)
            {
                (bullet.Get<ShooterImmunity>() ?? bullet.Add<ShooterImmunity>()).Grant(solid, Transform.Root);
            }

            var direction = Spread > 0 ? aim.Rotated(Rng.Range(-Spread, Spread)) : aim;
            bullet.Transform.RotateDirection2D(direction);
            body.AddForce(direction.Normalized() * force);
            OnLaunched.Raise((bullet, aim));
        }
        else
        {
            bullet.Despawn();
        }

        OnShooted.Raise();
        return bullet;
    }
}
