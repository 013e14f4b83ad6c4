/*
 * Spawns vehicles in a running sandbox or canyon game, drives, flips, fires and taps them, and
 * checks what comes of it. A test opens its own TestGame in a using, usually lets the physics
 * settle for a second or two, and then acts through the popup, the screen or the vehicle's own
 * components. The checks read the state after some simulated time, so many of them are ranges.
 * Riders come from game.Board, and several tests share the condition that a rider stays on its
 * seat and loses no health.
 */
using Flopkin.Content;

namespace Flopkin.Tests.Entries;

public sealed class VehicleTests
{
    /// <summary>
    /// Taken from the catalogue, so a new land vehicle is tested as soon as it is listed there.
    /// </summary>
    public static TheoryData<string> OnLand =>
        [.. Catalogue.Entries.Where(entry => entry.Kind == TypeMod.LAND_VEHICLE).Select(entry => entry.CodeName)];

    [Theory]
    [MemberData(nameof(OnLand))]
    public void A_land_vehicle_drives_both_ways_with_its_rider_as_built_flipped_and_resized(string name)
    {
        using var game = TestGame.InSandbox();
        // Done before the spawn, so that a vehicle that would start behind a padlock, as the Mech
        // does further down, has its controls here.
        GameManager.Instance.GamerData.UnlockItem.Add(name);
        var vehicle = game.Spawn(name, y: 0.3f).Require<DrivingController>();
        game.RunSeconds(1);
        var rider = game.Board(vehicle);
        game.OpenPopup(vehicle);
        DrivesBothWays();

        game.Click("Flip");
        DrivesBothWays();
        // The rider has to turn with the vehicle, and still look left after being driven both
        // ways.
        Assert.True(rider.xDirView < 0);

        game.Click("Size");
        game.RunSeconds(0.5f);
        game.Slide("SizeX", 1.8f);
        game.Slide("SizeY", 1.4f);
        // The flip shows as a negative X scale, so a slider at 1.8 must give about -1.8. A
        // positive scale would mean that resizing had undone the flip.
        Assert.InRange(vehicle.Transform.LocalScale.X, -1.9f, -1.7f);
        // Drive works as a switch: the first click sets the vehicle going by itself, the second
        // stops it before it is steered again. Being flipped, it has to travel left, hence the
        // negative range.
        game.Click("Drive");
        var start = vehicle.Transform.Position.X;
        game.RunSeconds(1.5f);
        game.Click("Drive");
        Assert.InRange(vehicle.Transform.Position.X - start, -20, -2);
        DrivesBothWays();

        // Runs after each change, so that a flip or a new size can't quietly break the steering.
        // The ranges have a far end too, which catches a vehicle that is flung away instead of
        // driven.
        void DrivesBothWays()
        {
            Assert.InRange(game.Steer(vehicle, "DriveRight"), 2, 35);
            Assert.InRange(game.Steer(vehicle, "DriveLeft"), -35, -2);
            Assert.InRange(vehicle.Transform.Rotation, -8, 8);
            Assert.InRange(Vector2.Distance(rider.PosMain, rider.Seat!.Transform.Position), 0, 0.05f);
            Assert.Equal(rider.MaxHp, rider.currentHp);
        }
    }

    /// <summary>
    /// The Tank meets a mark at -8 unflipped and flipped, and one at 8 flipped, so neither its
    /// facing nor the mark's side may decide whether it hits.
    /// </summary>
    [Theory]
    [InlineData("Tank", false, -8)]
    [InlineData("Tank", true, -8)]
    [InlineData("Tank", true, 8)]
    [InlineData("Mech", false, -8)]
    [InlineData("MissileTruck", true, -9)]
    [InlineData("SalvoCart", true, -11)]
    public void A_weapon_finds_its_mark_in_either_facing(string name, bool isFlipped, float x)
    {
        using var game = TestGame.InSandbox();
        var vehicle = game.Spawn(name).Require<ActivityDriving>();
        var mark = game.SpawnUnit(x: x);
        game.RunSeconds(1);
        if (isFlipped)
            vehicle.Flip();

        vehicle.SetActive();

        // The mark must lose more than 10 within 12 seconds; a scratch of exactly 10 doesn't
        // count.
        Assert.True(game.RunUntil(() => mark.currentHp < mark.MaxHp - 10, 12));
    }

    [Fact]
    public void A_seat_takes_one_figure_that_can_sit_until_that_one_is_gone()
    {
        using var game = TestGame.InSandbox();
        var seat = game.Spawn("Buggy").GetAllInChildren<SeatDrive>()[0];
        game.RunSeconds(1);
        // Lets a figure fall from one unit above the seat, wherever the settled vehicle has put
        // it.
        Unit Drop() => game.SpawnUnit(x: seat.Transform.Position.X, y: seat.Transform.Position.Y + 1);

        // Set before the next frame runs, so the seat never meets this figure as one that can sit.
        Drop().IsSeat = false;
        game.RunFrames(10);
        Assert.Null(seat.unit);

        var rider = Drop();
        game.RunFrames(10);
        Drop();
        game.RunFrames(10);
        Assert.Same(rider, seat.unit);

        BattleManager.Current.ClearCacheSelected(rider.Object);
        game.RunFrames(10);
        // The check below asks for no particular figure, because the one turned away earlier may
        // still be near enough to take the seat first.
        Drop();
        game.RunFrames(10);
        Assert.NotNull(seat.unit);
    }

    [Fact]
    public void The_weight_slider_stays_open_while_it_is_dragged()
    {
        using var game = TestGame.InSandbox();
        var vehicle = game.Spawn("Buggy").Require<DrivingController>();
        game.RunSeconds(1);
        game.OpenPopup(vehicle);
        game.Click("Weight");

        game.Slide("WeightSlider", 400);

        Assert.True(game.Has("WeightSlider"));
        Assert.InRange(vehicle.Require<Body>().Mass, 380, 420);
    }

    [Fact]
    public void The_mech_has_no_controls_until_an_ad_opens_its_padlock()
    {
        using var game = TestGame.InSandbox();
        var mech = game.Spawn("Mech").Require<DrivingController>();
        game.RunSeconds(2);
        // One unit below the middle is off the padlock, and a tap there must not open the
        // controls. The tap on the middle is the one that leads to the ad.
        game.Tap(game.OnScreen(mech.Transform.Position - Vector2.UnitY));
        Assert.Null(PopupAvtivityDriving.Instance);

        game.Tap(game.OnScreen(mech.Transform.Position));
        game.Ads.WatchToEnd();

        game.OpenPopup(mech);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(-4)]
    public void The_missile_spares_its_driver_when_somebody_stands_close_by(float x)
    {
        using var game = TestGame.InSandbox();
        var truck = game.Spawn("MissileTruck").Require<DrivingController>();
        game.RunSeconds(1);
        var driver = game.Board(truck);
        // Held from before the launch, so that the test can tell when the missile is gone and only
        // then look at the driver's health.
        var missile = truck.Require<Hwasong>().rocket;
        game.SpawnUnit(x: x);

        truck.Setactive(true);

        Assert.True(game.RunUntil(() => !missile.Exists(), 15));
        Assert.Equal(driver.MaxHp, driver.currentHp);
    }

    [Theory]
    [InlineData("Buggy")]
    [InlineData("Tank")]
    [InlineData("Saucer")]
    public void A_vehicle_takes_its_rider_down_into_the_canyon_unhurt(string name)
    {
        using var game = TestGame.InSandbox(SceneNames.MapCanyon);
        var vehicle = game.Spawn(name, -4, 1).Require<ActivityDriving>();
        game.RunSeconds(1);
        var rider = game.Board(vehicle.drivingController);
        game.SpawnUnit(x: 12, y: -6.5f);

        // The Saucer is set going by SetActive, the other two by ActiveDriving.
        if (name == "Saucer")
            vehicle.SetActive();
        else
            vehicle.ActiveDriving();
        game.RunSeconds(12);

        // It starts at height 1, so ending at 0 or lower shows that it went down, and -8 or higher
        // that it didn't fall through the bottom.
        Assert.InRange(vehicle.Transform.Position.Y, -8, 0);
        Assert.InRange(Vector2.Distance(rider.PosMain, rider.Seat!.Transform.Position), 0, 0.1f);
        Assert.Equal(rider.MaxHp, rider.currentHp);
    }

    [Fact]
    public void The_salvo_cart_reads_off_at_once_and_falls_silent_when_its_time_is_up()
    {
        using var game = TestGame.InSandbox();
        var cart = game.Spawn("SalvoCart").Require<DrivingController>();
        var (rack, shots) = (cart.Require<Hwacha>(), 0);
        // Subscribed before the cart is switched on, so that the first shot is counted as well.
        rack.shooter.OnShooted.Add(() => shots++);

        cart.Setactive(true);
        // Read with no frame in between: switching on only sets the salvo off, and the cart
        // doesn't stay active while it fires.
        Assert.False(cart.IsActive);
        game.RunSeconds(rack.TimeShoot);
        Assert.InRange(shots, 5, 2 * rack.TimeShoot / rack.RateLoadShoot);

        shots = 0;
        game.RunSeconds(1);
        Assert.Equal(0, shots);
    }

    /// <summary>
    /// The motor speed is the command times OriginSpeed with its sign turned: 2 gives -200 at a
    /// speed of 100. A command of -5 gives 300 and not 500, so it is held at -3.
    /// </summary>
    [Theory]
    [InlineData(2, -200)]
    [InlineData(-5, 300)]
    public void The_move_command_is_clamped_and_turns_the_wheels_until_it_is_zero(float command, float motorSpeed)
    {
        using var game = TestGame.InSandbox();
        var buggy = game.Spawn("Buggy").Require<DrivingController>();
        var wheels = buggy.Require<LandVehicle>().wheelJoint2s;
        buggy.OriginSpeed = 100;

        buggy.MoveHorizontal(command);
        Assert.All(wheels, wheel => Assert.Equal((true, motorSpeed), (wheel.UseMotor, wheel.MotorSpeed)));
        buggy.MoveHorizontal(0);
        // Zero has to switch the motors off, which differs from leaving them on at speed 0.
        Assert.DoesNotContain(wheels, wheel => wheel.UseMotor);
    }

    /// <summary>
    /// Without IsLookAt the gun stops at its limits: -30 ends at -5, and 175 at 170. With it the
    /// carrier may turn round, and the angle is then measured from the mirrored side: a bearing of
    /// 150 becomes 150 - 180 = -30.
    /// </summary>
    [Theory]
    [InlineData(false, -30, -5)]
    [InlineData(false, 60, 60)]
    [InlineData(false, 175, 170)]
    [InlineData(true, -30, -30)]
    [InlineData(true, 150, -30)]
    public void A_mounted_gun_keeps_to_its_angles_unless_its_carrier_turns_for_it(bool isLookAt, float bearing, float angle)
    {
        using var game = TestGame.InSandbox();
        var gunner = game.Spawn("Mech", y: 15).GetAllInChildren<Stationary>()[0];
        gunner.IsLookAt = isLookAt;
        var mark = game.SpawnUnit();
        // Shifts the figure so that PosMain, not its origin, lies 10 units from the gun along the
        // bearing. No frame is run before FindTarget, so nothing falls out of place, and the
        // height of 15 leaves room for marks below the gun.
        mark.Transform.Position += gunner.Transform.Position + Angles.ToDirection(bearing) * 10 - mark.PosMain;

        gunner.FindTarget();

        // Compares around the circle, so that 330 and -30 count as the same angle.
        Assert.Equal(0, Angles.ShortestTurn(angle, gunner.Transform.Rotation), 0.5f);
    }

    public static TheoryData<string> AllVehicles =>
        [.. Catalogue.Entries.Where(entry => entry.Kind is TypeMod.LAND_VEHICLE or TypeMod.AIR_VEHICLE).Select(entry => entry.CodeName)];

    [Theory]
    [MemberData(nameof(AllVehicles))]
    public void A_press_anywhere_on_a_hull_reaches_the_vehicle(string name)
    {
        using var game = TestGame.InSandbox();
        var hull = game.Spawn(name, y: 0.3f).Require<SpriteRenderer>();
        game.RunSeconds(1);
        // The mask is the one TouchManager drags with, so a collider on some other layer doesn't
        // help a hull here.
        var (sprite, layers) = (hull.Sprite!, TouchManager.Instance!.layerDrag);
        var bounds = sprite.Bounds;
        var missed = new List<Vector2>();
        for (var x = bounds.Min.X; x < bounds.Max.X; x += 0.1f)
        {
            for (var y = bounds.Min.Y; y < bounds.Max.Y; y += 0.1f)
            {
                var point = new Vector2(x, y);
                // A cast over no distance is a plain overlap test, here for a fingertip of radius
                // 0.3. The hit has to be on the hull's own body; one on another body doesn't
                // count.
                if (IsWellInside(point) && !PhysicsWorld.CircleCastAll(hull.Transform.ToWorld(point), 0.3f, Vector2.Zero, 0, layers)
                        .Exists(hit => hit.Body == hull.Require<Body>()))
                    missed.Add(point);
            }
        }

        Assert.Empty(missed);

        // Drawn all around, even faintly as glass is: the edges and thin struts may well be missed.
        bool IsWellInside(Vector2 point) =>
            Enumerable.Range(0, 8).Select(i => point + Angles.ToDirection(i * 45) * 0.15f).Prepend(point).All(IsDrawn);

        // Turns a local point into its share of the sprite's bounds and then into a texture pixel:
        // a share of 0.5 in a rect that starts at 64 and is 100 wide gives 114. Shares outside 0
        // to 1 fail first, so no pixel beyond the rect is read.
        bool IsDrawn(Vector2 point)
        {
            var share = (point - bounds.Min) / bounds.Size;
            var pixel = sprite.Rect.Min + share * sprite.Rect.Size;
            return share is { X: >= 0 and < 1, Y: >= 0 and < 1 } && sprite.Texture.GetPixel((int)pixel.X, (int)pixel.Y).A > 0.15f;
        }
    }

    [Fact]
    public void A_tap_on_a_cab_takes_the_vehicle_or_whoever_sits_in_it_and_drops_nothing_into_it()
    {
        using var game = TestGame.InSandbox();
        var helicopter = game.Place("Helicopter", 0, 1).Require<DrivingController>();
        game.RunSeconds(1);

        // The middle of its glass, with the helicopter still picked in the palette.
        game.Tap(game.OnScreen(helicopter.Transform.ToWorld(new Vector2(0.8f, 0.2f))));
        game.RunSeconds(0.5f);
        // A second helicopter would mean that the tap had also placed the picked entry.
        Assert.Single(Stage.FindAll<DrivingController>());
        Assert.Same(helicopter, PopupAvtivityDriving.Instance?.Vehicle);

        var pilot = game.Board(helicopter);
        game.Tap(game.OnScreen(pilot.PosMain));
        game.RunSeconds(0.5f);
        Assert.Same(pilot, PopupActivityUnit.Instance?.Target.unit);
    }
}
