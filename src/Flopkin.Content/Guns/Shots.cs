/*
 * Turns a few base shots into the templates that guns launch and hands throw. Most variants copy
 * Lead or Barbed, change some values and let ToTemplate build picture, trail, body and trigger
 * collider. Lead and Barbed must stay above the templates made from them, because static fields
 * are initialised in the order of the text. The grenade adds its explosion through the finish
 * callback, while the flame calls Fly directly, since it has particles in place of a picture.
 */
using Flopkin.Content.Bombs;
using Flopkin.Content.Effects;
using static Flopkin.Content.Bombs.Hues;

namespace Flopkin.Content.Guns;

/// <summary>What guns fire and hands throw.</summary>
public static class Shots
{
    private static readonly Shot Lead = new("projectiles/bullet") { Trail = Yellow, Life = 1 };
    /// <summary>
    /// Sticking takes twice a limb's resistance, so a budget of 3 pays for flesh with 1 to spare;
    /// the default of 1.5 would fall short.
    /// </summary>
    private static readonly Shot Barbed = new("projectiles/bolt")
    { Sticks = true, Limbs = 3, Life = 4, Trail = Color.White.WithAlpha(0.6f) };

    public static readonly Template Bullet = Lead.ToTemplate("Bullet");
    public static readonly Template Pellet =
        (Lead with { Art = "projectiles/pellet", TrailWidth = 0.05f, Life = 0.3f }).ToTemplate("Pellet");

    public static readonly Template PiercingBullet =
        (Lead with { Limbs = 7, Trail = Cream, TrailWidth = 0.11f, TrailSeconds = 0.22f }).ToTemplate("PiercingBullet");

    /// <summary>
    /// Tip is the picture's origin, so the collider sits on the point and the shaft trails behind.
    /// </summary>
    public static readonly Template Bolt = (Barbed with { Tip = new(27, 5), Gravity = 0.4f }).ToTemplate("Bolt");

    public static readonly Template Javelin =
        (Barbed with { Art = "weapons/javelin", Tip = new(72, 6.5f), Gravity = 1 }).ToTemplate("ThrownJavelin");

    /// <summary>
    /// With no Tip it turns about its centre, 1500 / 360 or just over four times a second.
    /// </summary>
    public static readonly Template Shuriken =
        (Barbed with { Art = "weapons/shuriken", Radius = 0.14f, Gravity = 0.3f, Spin = -1500 }).ToTemplate("ThrownShuriken");

    public static readonly Template Brick =
        new Shot("weapons/brick") { Radius = 0.16f, Gravity = 1, Spin = -500, Life = 4, Impact = GunEffects.BrickDust }
            .ToTemplate("ThrownBrick");

    public static readonly Template Grenade =
        new Shot("projectiles/launcher-grenade")
        { Radius = 0.14f, Gravity = 1.15f, Limbs = 0, Life = 5, Trail = Ash, TrailWidth = 0.14f, TrailSeconds = 0.3f }
            .ToTemplate("LauncherGrenade", Explosive);

    public static readonly Template Flame = new("Flame", root =>
    {
        // Shared by the projectile's life and the particles', so that neither outlasts the other.
        const float Seconds = 0.55f;
        var puff = new Shot("") { Radius = 0.3f, Limbs = 50, Life = Seconds, Gravity = -0.15f, Impact = GunEffects.Scorch };
        root.Add(new ParticleEmitter
        {
            Sprite = Art.Sprite("effects/fireball"),
            Bursts = [new(3)],
            ColorOverLife = [Color.White, Color.White, Color.White, Orange, Soot.WithAlpha(0.3f)],
        }).Sized(0.6f, 0.95f).Living(Seconds, Seconds).Flying(0.2f, 1).Spinning(200).Scaled(0.2f, 0.55f, 0.85f, 1, 0.7f).Carried();
        puff.Fly(root, budget => new ProjectileParticel { MyMaterialCustom = budget });
        root.Add(new TriggerFireRange { ImpactLayer = LayerMask.Of(Layers.Limb), Dmg = 1.5f });
    });

    /// <summary>
    /// The shell's end forces the splinters active, and the blast hangs on their OnActiveEvent, not
    /// on the shell.
    /// </summary>
    private static void Explosive(ProjectileTrigger shell)
    {
        const float BlastRadius = 1.6f;
        var root = shell.Object;
        root.Add(new BezierCurveMove { duration = 0.95f, height = 1, projectileTrigger = shell, Dmg = 60 });
        root.Add<Lob>();

        // The splinters do the hurting, since they know who fired. The blast only throws things about.
        var splinters = root.Add(new Projectile
        {
            Dmg = 7,
            range = BlastRadius,
            layer = LayerMask.Of(Layers.Limb),
            materialCanBreak = MeshMaterial.METAL,
            RangeBreak = 3,
        });
        var blast = root.AddBlast(BlastRadius, damage: 0, push: 5);
        blast.RangeBreak = 0;
        shell.OnDestroyEvent.Add(splinters.ForceActive);
        splinters.OnActiveEvent.Add(blast.Use);
    }
}
