/*
 * Builds the tank, salvo cart, missile truck and mech on a Chassis whose hull, seat and controls
 * already exist. Each vehicle gets wheels and a weapon piece, which is tied to the popup through
 * Switch, for work in every frame that it is on, and in most cases Button, for a single press.
 * Three of them fire through AddGun, while the truck carries a missile that stays fixed to a
 * hinged rail until the launcher starts and Ignite sets it free. Parts have to be made before the
 * launcher, gunner or animator that is handed them.
 */
using Flopkin.Content.Bombs;
using Flopkin.Content.Effects;
using Flopkin.Content.Items;

namespace Flopkin.Content.Vehicles;

// The vehicles that carry a weapon.
internal static partial class LandVehicles
{
    private static void BuildTank(Chassis tank)
    {
        // An impulse: on the hull's 280 of mass alone it changes the speed by 420 / 280 = 1.5
        // units a second, and by less once the wheels are dragged along.
        const float Recoil = 420;
        // The five wheels share a quarter of the hull's 280, so each weighs 14. At 42 pixels apart
        // and a radius of 20, they leave 2 between them.
        tank.AddWheels("tank-wheel", radius: 20, y: 60, [32, 74, 116, 158, 200], springs: 7);
        var turret = tank.Hull.Add("tank-turret", Vector2.Zero, new(37, -69), -1);

        // It turns about the turret's middle and is drawn longer, so that it sticks out behind as far as in front.
        var barrel = turret.Add("tank-barrel", new(-40, 10), new(72, 62), -1);
        var gun = tank.AddGun(barrel, new(107, 10), Munitions.Shell, speed: 28, VehicleSounds.Cannon, flash: 1.6f);
        // The pivot lies 40 pixels behind the barrel's drawing, and this half-length copy bridges
        // the gap. Its pixel 107 lands (107 - 1) / 2 = 53 ahead of the pivot, past the 40 where
        // the first drawing begins. As a child of the barrel it turns with it.
        barrel.Add("tank-barrel", new(1, 10), new(-40, 10), -1).Transform.LocalScale = new Vector2(0.5f, 1);
        gun.ReloadTime = 1.6f;
        gun.OnLaunched.Add(launch =>
            tank.Body.AddForceAt(-launch.Aim.Normalized() * Recoil, barrel.Transform.Position, ForceMode.Impulse));

        // The arc spans 204 degrees: from 12 below level in front, over the top, to 12 below level
        // behind.
        var gunner = barrel.Object.Add(
            new Stationary { Gun = barrel.Object, shooter = gun, seatDrive = tank.Seat, MinAngle = -12, MaxAngle = 192 });
        tank.Switch("Auto", gunner.FindTarget);
        tank.Button("Fire", gun.EnforceActive);
    }

    private static void BuildSalvoCart(Chassis cart)
    {
        cart.AddWheels("salvo-cart-wheel", radius: 27, y: 74, [54, 166], springs: 4.5f);
        var rack = cart.Hull.Add("salvo-cart-rack", new(52, 51), new(142, 9), -1);
        // The gun fires along the rack's x axis, so this tilt also aims the arrows.
        rack.Transform.LocalRotation = 20;
        var gun = cart.AddGun(rack, new(109, 28), Munitions.Arrow, speed: 10, VehicleSounds.Whoosh, flash: 0.8f);
        gun.Spread = 16;

        var salvo = cart.Root.Add(new Hwacha { shooter = gun, activityDriving = cart.Activity, TimeShoot = 3, RateLoadShoot = 0.13f });
        cart.Switch("Salvo", salvo.OnActive);
        cart.Button("Fire", gun.EnforceActive);
    }

    private static void BuildMissileTruck(Chassis truck)
    {
        truck.AddWheels("missile-truck-wheel", radius: 24, y: 145, [41, 97, 257], springs: 4.5f);
        var rail = truck.Hull.Add("missile-truck-rail", new(8, 15), new(19, 95), -2);
        rail.Solid(2, 2, 177, 20);
        // With a body of its own the rail can swing on the launcher's hinge, and its solid box
        // moves with it instead of stiffening the hull.
        var railBody = rail.Object.Add(new Body { Mass = 14, InertiaScale = 3, AngularDamping = 6 });
        var hook = rail.Add("missile-truck-hook", new(5, 26), new(136, 12), 1).Object;
        hook.SetActive(false);

        var missile = BuildMissile(rail.Attach("Missile", 10, -8), truck.Seat);
        var cable = new LineRenderer { Width = 0.12f, Color = Hues.Soot, HasRoundEnds = true, SortingLayer = SortingLayer.Characters };
        var launcher = truck.Root.Add(new Hwasong
        {
            Pivot = truck.Root.Add(
                new HingeJoint { ConnectedBody = railBody, Anchor = rail.Transform.LocalPosition, UseLimits = true }),
            GayDay = truck.Root.Add(cable),
            pivotLine1 = truck.Hull.Attach("CableFoot", 121, 109).Transform,
            pivotLine2 = rail.Attach("CableEnd", 108, 20).Transform,
            Fix = missile.Root.Add(new FixedJoint { ConnectedBody = railBody }),
            rocket = missile.Activity,
            RedHook = hook,
        });
        truck.Switch("Launch", () =>
        {
            // Runs in each frame until the hook shows, which serves as the sign to turn the switch
            // off. So the hook has to start hidden, or the switch would go off after one frame.
            launcher.ActiveHwasong();
            if (hook.IsActiveSelf)
                truck.Controls.Setactive(false);
        });

        // The missile flies along its own x axis, so 180 degrees blows smoke and fire out behind.
        // Both streams share this object, and Ignite turns them on together.
        var flame = missile.Attach("Flame", new Vector2(1, 29));
        flame.Stream("smoke-1", 50, Color.White, Hues.Ash).Sized(0.7f, 1.3f).Towards(180, 50).Flying(2, 5, drag: 3).Living(0.7f, 1.3f)
            .Spinning(90).Swelling();
        flame.Stream("fireball", 70).Sized(0.6f, 1).Towards(180, 14).Flying(6, 9).Living(0.12f, 0.24f)
            .Spinning(200).Shrinking().Carried();
        flame.SetActive(false);
        launcher.OnStart.Add(() => Ignite(missile, flame));
    }

    private static ItemParts BuildMissile(SceneObject root, SeatDrive crew)
    {
        var missile = new ItemParts(root, "TruckMissile",
            new Item("vehicles/missile-truck-missile", new(1, 29)) { Type = TypeWeapon.Bomb, Mass = 10 });
        // Guidance takes its launch point and starts its clock at the first call of Fly, so
        // OnActive must not run before the launch.
        var guidance = new Guidance(missile.Body, crew);
        missile.Controller.OnActive.Add(_ => guidance.Fly());
        return missile;
    }

    /// <summary>From here on the missile is a thing of its own, and goes off at whatever it hits.</summary>
    private static void Ignite(ItemParts missile, SceneObject flame)
    {
        // The missile may have been destroyed on the rail before the launcher starts.
        if (!missile.Root.Exists())
            return;

        missile.Root.Transform.SetParent(null);
        // Guidance sets the velocity outright in each frame, and gravity would bend the path in
        // between.
        missile.Body.GravityScale = 0;
        flame.SetActive(true);
        VehicleSounds.Ignition.Play();

        // The order matters: the blast goes off while the warhead still exists, then the handlers
        // are cleared so that a further contact cannot set it off again, and last the missile is
        // destroyed.
        var impact = missile.Root.Add<ColliderTriggerEvent>().OnColliderEvent;
        impact.Add(missile.Attach("Warhead", new Vector2(170, 29)).AddBlast(radius: 4, damage: 30, push: 14).Use);
        impact.Add(impact.Clear);
        impact.Add(missile.Root.Destroy);
    }

    private static void BuildMech(Chassis mech)
    {
        var root = mech.Root;
        // Without a drawing the wheels are unseen rollers; they carry the mech, and MechLegs works
        // from their transforms.
        root.Add(new MechLegs(mech, mech.AddWheels(null, radius: 20, y: 196, [37, 97], springs: 3.2f)));
        root.Add(new Balance { force = 12 });

        var shoulder = new Drawn(mech.Hull.Attach("Shoulder", 59, 85), new Vector2(59, 85));
        // Added to the hull first, because Add copies its layer and order from a SpriteRenderer,
        // which the shoulder lacks. Under the shoulder the arm rests at local zero, so the Thrust
        // track can set its whole local position.
        var arm = mech.Hull.Add("mech-arm", new(16, 16), shoulder.Pivot, 6);
        arm.Transform.SetParent(shoulder.Transform);
        var gun = mech.AddGun(arm, new(114, 40), Munitions.Spark, speed: 22, VehicleSounds.Zap, flash: 0.9f);
        var gunner = arm.Object.Add(new Stationary { Gun = arm.Object, shooter = gun, seatDrive = mech.Seat, IsLookAt = true });

        var coil = mech.Hull.Attach("Coil", 18, 12);
        coil.Add(new SpriteRenderer { Sprite = Art.Sprite("machines/tesla-glow"), SortingLayer = SortingLayer.Effects });
        coil.Transform.LocalScale = Vector2.Zero;
        var animator = root.Add(MechAnimator(coil.Transform, arm.Transform));
        // An attack fires only if Aim succeeds at the moment of the cue; the Zap button does
        // without that check.
        animator.Cued.Add(_ =>
        {
            if (gunner.Aim())
                gun.EnforceActive();
        });

        var tesla = root.Add(new TeslaMech { animator = animator, seatDrive = mech.Seat });
        var charger = root.Add(new AnimatorEditorExtension { animator = animator });
        mech.Switch("Hunt", tesla.OnActive, tesla.UnActive);
        mech.Controls.OnActive.Add(() => gunner.Aim());
        mech.Controls.StartActive.Add(() => charger.OnActive(true));
        mech.Controls.BeginActive.Add(() => charger.OnActive(false));
        // Aiming ends with the switch, so the arm has to be levelled here.
        mech.Controls.BeginActive.Add(() => arm.Transform.LocalRotation = 0);
        mech.Button("Zap", gun.EnforceActive);
    }

    /// <summary>The coil flickers while the mech is ready. In an attack the arm draws back, and lunges as the cue fires it.</summary>
    private static Animator MechAnimator(Transform coil, Transform arm)
    {
        AnimatorKey glow = "Glow", thrust = "Thrust";
        var flicker = new Clip(0.3f, Track.Cycle(glow, Ease.Linear, 1, 1.3f, 0.9f, 1.2f));
        // The arm is 0.2 back at 0.5 and 0.15 forward at 0.6. The cue at 0.58 falls within that
        // lunge, so move it along with these keys.
        var lunge = new Track(thrust, new(0, 0), new(0.5f, -0.2f), new(0.6f, 0.15f), new(1, 0));
        var attack = new Clip(1.1f, lunge) { Cues = [(0.58f, "Zap")] };
        // Separate layers let the coil go on flickering while the arm attacks.
        return new Animator(
                new AnimatorLayer("Coil", new AnimatorState(flicker) { While = "ReadyActive" }),
                new AnimatorLayer("Arm", new AnimatorState(attack) { While = TeslaMech.Active }))
            .Bind(glow, size => coil.LocalScale = new Vector2(size))
            .Bind(thrust, x => arm.LocalPosition = new Vector2(x, 0));
    }
}
