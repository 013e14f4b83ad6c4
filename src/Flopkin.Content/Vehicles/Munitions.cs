/*
 * Sets up the templates of the projectiles that vehicles let loose, kept as static fields and so
 * built once. The three shots follow one pattern: a Shot is described, turned into a template, and
 * has the Use of its blasts hooked to OnDestroyEvent. The saucer's bomb is put together by hand
 * instead, and hands its blast to a UFOPushDown.
 */
using Flopkin.Content.Bombs;
using Flopkin.Content.Effects;
using Flopkin.Content.Guns;
using Flopkin.Content.Sounds;
using static Flopkin.Content.Bombs.Hues;

namespace Flopkin.Content.Vehicles;

/// <summary>What vehicles fire and drop.</summary>
internal static class Munitions
{
    public static readonly Template Shell =
        new Shot("vehicles/tank-shell") { Radius = 0.12f, Limbs = 0, Life = 3, Trail = Cream, TrailWidth = 0.18f }
            .ToTemplate("TankShell", shell =>
            {
                // Both effects are attached while the shell is set up, and only their Use waits
                // for its destruction.
                shell.OnDestroyEvent.Add(shell.Object.AddBlast(radius: 2.1f, damage: 12, push: 9).Use);
                shell.OnDestroyEvent.Add(shell.Object.AddCore(0.7f).Use);
            });

    public static readonly Template Arrow =
        new Shot("vehicles/salvo-cart-arrow") { Gravity = 1, Limbs = 0, Life = 5, Trail = Orange, TrailSeconds = 0.25f }
            .ToTemplate("SalvoArrow", arrow => arrow.OnDestroyEvent.Add(arrow.Object.AddBlast(radius: 1, damage: 4, push: 2.5f).Use));

    /// <summary>
    /// Showing comes before Use is taken, so what is hooked is the blast with the lightning look.
    /// </summary>
    public static readonly Template Spark =
        new Shot("effects/spark") { Radius = 0.15f, Limbs = 0, Spin = 900, Trail = Ice, TrailWidth = 0.3f, TrailSeconds = 0.2f }
            .ToTemplate("MechSpark", spark =>
                spark.OnDestroyEvent.Add(spark.Object.AddBlast(radius: 1.3f, damage: 5, push: 4).Showing(PowerEffects.Lightning).Use));

    public static readonly Template SaucerBomb = new("SaucerBomb", root =>
    {
        root.Layer = Layers.Projectile;
        root.Add(new SpriteRenderer
        {
            Sprite = Art.Sprite("vehicles/saucer-bomb"),
            SortingLayer = SortingLayer.Characters,
            SortingOrder = Chassis.HullOrder - 1,
        });
        // Gravity does not move a kinematic body, so its motion has to come from code.
        root.Add(new Body { Kind = BodyKind.Kinematic });
        root.Stream("spark", 30, Mint, Lime).Sized(0.15f, 0.35f).Within(0.3f).Living(0.2f, 0.4f).Shrinking();
        root.Sounding(VehicleSounds.Drop.clip, Levels.Gadget);
        // The trigger and the blast are added inside the initialiser, so both exist before the
        // component that refers to them is added.
        root.Add(new UFOPushDown
        {
            main = root.Add(new CircleCollider { Radius = 0.35f, IsTrigger = true }),
            speedBullet = 7,
            IsGround = LayerMask.Of(Layers.Ground),
            Exp = root.AddBlast(radius: 2.4f, damage: 10, push: 9),
        });
    });
}
