using Flopkin.Content.Units;

namespace Flopkin.Content.Guns;

/// <summary>What sets one flying projectile apart from the others. Its damage usually comes from the gun that fires it.</summary>
/// <param name="Art">Its picture, which points right.</param>
public sealed record Shot(string Art)
{
    private const float Mass = 1;

    /// <summary>What stops every shot.</summary>
    public static LayerMask Walls => LayerMask.Of(Layers.Ground);

    /// <summary>The point of the picture that hits, in its pixels; without one, the centre.</summary>
    public Vector2? Tip { get; init; }

    /// <summary>Degrees a second. Without any it flies nose first.</summary>
    public float Spin { get; init; }

    public float Radius { get; init; } = 0.05f;

    /// <summary>As a share of the world's.</summary>
    public float Gravity { get; init; }

    /// <summary>The resistance that it overcomes, in limbs of flesh. With 0 it ends on the first thing that it meets.</summary>
    public float Limbs { get; init; } = 1.5f;

    /// <summary>It stays in the limb that it hits. That takes twice the limb's resistance: 3 will do for armour.</summary>
    public bool Sticks { get; init; }

    /// <summary>The seconds after which a miss is taken back.</summary>
    public float Life { get; init; } = 1.5f;

    public Color? Trail { get; init; }

    public float TrailWidth { get; init; } = 0.07f;

    public float TrailSeconds { get; init; } = 0.06f;

    /// <summary>Without one, the effect is that of the thing that is hit.</summary>
    public Template? Impact { get; init; }

    /// <summary>The <see cref="Shooter.vanTocBullet"/> that launches a shot at so many units a second.</summary>
    public static float ForceFor(float speed) => speed * Mass / Time.PhysicsStep;

    /// <param name="finish">Adds whatever else it has, such as a blast on <see cref="ProjectileBase.OnDestroyEvent"/>.</param>
    public Template ToTemplate(string name, Action<ProjectileTrigger>? finish = null) => new(name, root =>
    {
        var picture = root.AddChild("Picture");

        // Behind the figures, so that a tip that sticks is out of sight.
        picture.Add(new SpriteRenderer { Sprite = Content.Art.Sprite(Art, Tip), SortingOrder = 20 });
        if (Trail is { } color)
            AddTrail(root, color, TrailWidth, TrailSeconds);
        if (Gravity > 0 || Spin != 0)
            root.Add(new Attitude { Spin = Spin });

        var trigger = Fly(root, budget => new ProjectileTrigger { MyMaterialCustom = budget });
        finish?.Invoke(trigger);
    });

    public static void AddTrail(SceneObject root, Color color, float width, float seconds)
    {
        root.Add(new TrailRenderer
        {
            Color = color,
            EndColor = color.WithAlpha(0),
            Width = width,
            Lifetime = seconds,
            SortingOrder = 19
        });
        root.Add<TrailClearWithPool>();
    }

    /// <summary>Gives an object all that a shot has except its looks.</summary>
    public T Fly<T>(SceneObject root, Func<MaterialCustom, T> make) where T : ProjectileBase
    {
        root.Layer = Layers.Projectile;
        var projectile = root.Add(make(root.Add(new MaterialCustom { BreakThrough = Limbs * Rig.FleshResistance })));
        projectile.myRigidbody = root.Add(new Body { Mass = Mass, GravityScale = Gravity });
        projectile.MyCollider = root.Add(new CircleCollider { Radius = Radius, IsTrigger = true });
        (projectile.ImpactLayer, projectile.BlockLayer) = (Layers.Loose, Walls);
        (projectile.FxObject, projectile.IsCanFixed) = (Impact, Sticks);

        var life = root.Add(new DestroySelfTimer { Timer = Life });
        if (Sticks)
        {
            projectile.OnFixedEvent.Add(() => life.Enabled = false);
            projectile.OnDestroyEvent.Add(() => life.Enabled = true);
        }

        return projectile;
    }
}
