using Flopkin.Content;

namespace Flopkin.Tests.Entries;

public sealed class VehicleTests
{
    public static TheoryData<string> Everything => Of(TypeMod.LAND_VEHICLE, TypeMod.AIR_VEHICLE);

    public static TheoryData<string> OnLand => Of(TypeMod.LAND_VEHICLE);

    [Theory]
    [MemberData(nameof(Everything))]
    public void A_vehicle_from_the_palette_seats_a_figure_does_its_act_and_leaves_nothing_behind(string name)
    {
        using var game = TestGame.InSandbox();
        GameManager.Instance.GamerData.UnlockItem.Add(name);
        var scenery = Things();
        game.Pick(name);
        game.Tap(game.OnScreen(-3, 3));
        game.RunSeconds(2);
        var vehicle = Assert.Single(BattleManager.Current.Drivings);

        // Each new figure is drawn in front of the last.
        for (var i = 0; i < 5; i++)
            BattleManager.Current.ClearCacheSelected(game.SpawnUnit(x: 20).Object);
        var rider = Board(game, vehicle);
        var parked = vehicle.Transform.Position;
        game.RunSeconds(3);
        Assert.InRange(Vector2.Distance(parked, vehicle.Transform.Position), 0, 0.02f);

        var bystander = game.SpawnUnit(x: name == "SalvoCart" ? 8 : 6);
        OpenPopup(game, vehicle);
        switch (name)
        {
            case "Buggy" or "Motorbike" or "Truck":
                game.Click("Force");
                Assert.Contains(name + "Horn", game.Feedback.Sounds);
                game.Click("Drive");
                Assert.True(game.RunUntil(() => bystander.PosMain.Y > 2, 4));
                Assert.InRange(vehicle.Transform.Rotation, -45, 45);
                break;
            case "Helicopter" or "Balloon":
                game.Click("Switch");
                game.RunSeconds(6);
                var aloft = vehicle.Transform.Position;
                game.RunSeconds(3);
                Assert.InRange(aloft.Y, parked.Y + 1.5f, 7);
                Assert.InRange(Vector2.Distance(aloft, vehicle.Transform.Position), 0, 0.4f);
                Assert.InRange(Steer(game, vehicle, "DriveLeft"), -20, -1);
                game.Click("Switch");
                Assert.True(game.RunUntil(() => vehicle.Transform.Position.Y < parked.Y + 0.3f, 4));
                break;
            case "Saucer":
                game.Click("Switch");
                Assert.True(game.RunUntil(() => bystander.PosMain.Y > 2.2f, 6));
                Assert.Equal(bystander.MaxHp, bystander.currentHp);
                Assert.True(game.RunUntil(() => bystander.currentHp < bystander.MaxHp - 10, 4));
                break;
            default:
                game.Click("Switch");
                Assert.True(game.RunUntil(() => bystander.currentHp < bystander.MaxHp - 10, 12));
                break;
        }

        Assert.Equal(rider.MaxHp, rider.currentHp);
        Assert.Contains(game.Feedback.Voices, voice => voice.Loops || voice.Clip.Name == "SalvoWhoosh");

        BattleManager.Current.ClearCacheSelected();
        game.RunFrames(3);
        Assert.Empty(BattleManager.Current.Drivings);
        Assert.Null(PopupAvtivityDriving.Instance);
        Assert.Null(rider.Seat);

        game.Spawn(name).Require<DrivingController>().Setactive(true);
        game.RunSeconds(1);
        BattleManager.Current.ClearCacheObj();
        game.RunFrames(3);
        Assert.Empty(Things().Except(scenery));
        Assert.DoesNotContain(game.Feedback.Voices, voice => voice is { Loops: true, IsStopped: false });
    }

    [Theory]
    [MemberData(nameof(OnLand))]
    public void A_land_vehicle_drives_both_ways_with_its_rider_as_built_flipped_and_resized(string name)
    {
        using var game = TestGame.InSandbox();
        GameManager.Instance.GamerData.UnlockItem.Add(name);
        var vehicle = game.Spawn(name, y: 0.3f).Require<DrivingController>();
        game.RunSeconds(1);
        var rider = Board(game, vehicle);
        OpenPopup(game, vehicle);
        DrivesBothWays();

        game.Click("Flip");
        DrivesBothWays();
        Assert.True(rider.xDirView < 0);

        game.Click("Size");
        game.RunSeconds(0.5f);
        game.Slide("SizeX", 1.8f);
        game.Slide("SizeY", 1.4f);
        Assert.InRange(vehicle.Transform.LocalScale.X, -1.9f, -1.7f);
        game.Click("Drive");
        var start = vehicle.Transform.Position.X;
        game.RunSeconds(1.5f);
        game.Click("Drive");
        Assert.InRange(vehicle.Transform.Position.X - start, -20, -2);
        DrivesBothWays();

        void DrivesBothWays()
        {
            Assert.InRange(Steer(game, vehicle, "DriveRight"), 2, 35);
            Assert.InRange(Steer(game, vehicle, "DriveLeft"), -35, -2);
            Assert.InRange(vehicle.Transform.Rotation, -8, 8);
            Assert.InRange(Vector2.Distance(rider.PosMain, rider.Seat!.Transform.Position), 0, 0.05f);
            Assert.Equal(rider.MaxHp, rider.currentHp);
        }
    }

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

        Assert.True(game.RunUntil(() => mark.currentHp < mark.MaxHp - 10, 12));
    }

    [Fact]
    public void A_seat_takes_one_figure_that_can_sit_until_that_one_is_gone()
    {
        using var game = TestGame.InSandbox();
        var seat = game.Spawn("Buggy").GetAllInChildren<SeatDrive>()[0];
        game.RunSeconds(1);
        Unit Drop() => game.SpawnUnit(x: seat.Transform.Position.X, y: seat.Transform.Position.Y + 1);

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
        Assert.NotNull(seat.unit);
    }

    [Fact]
    public void The_weight_slider_stays_open_while_it_is_dragged()
    {
        using var game = TestGame.InSandbox();
        var vehicle = game.Spawn("Buggy").Require<DrivingController>();
        game.RunSeconds(1);
        OpenPopup(game, vehicle);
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
        game.Tap(game.OnScreen(mech.Transform.Position - Vector2.UnitY));
        Assert.Null(PopupAvtivityDriving.Instance);

        game.Tap(game.OnScreen(mech.Transform.Position));
        game.Ads.WatchToEnd();

        OpenPopup(game, mech);
    }

    [Theory]
    [InlineData("Buggy")]
    [InlineData("Tank")]
    public void Driving_rolls_an_overturned_vehicle_back_onto_its_wheels(string name)
    {
        using var game = TestGame.InSandbox();
        var vehicle = game.Spawn(name, y: 3).Require<ActivityDriving>();
        vehicle.Transform.Rotation = 175;
        game.RunSeconds(2);

        vehicle.ActiveDriving();

        Assert.True(game.RunUntil(() => MathF.Abs(vehicle.Transform.Rotation) < 10, 4));
    }

    private static TheoryData<string> Of(params TypeMod[] kinds) =>
        [.. Catalogue.Entries.Where(entry => kinds.Contains(entry.Kind)).Select(entry => entry.CodeName)];

    private static List<SceneObject> Things() =>
        [.. Stage.Roots.Select(root => root.Object).Where(thing => thing is { IsActive: true, IsPersistent: false })];

    /// <summary>Drops a figure on the seat.</summary>
    private static Unit Board(TestGame game, DrivingController vehicle)
    {
        var seat = vehicle.Object.GetAllInChildren<SeatDrive>()[0];
        var drop = vehicle.CodeName == "Balloon" ? 1 : 3;
        var rider = game.SpawnUnit(x: seat.Transform.Position.X, y: seat.Transform.Position.Y + drop, facingLeft: true);
        game.RunSeconds(3);
        Assert.Same(rider, seat.unit);
        Assert.InRange(rider.bodyParts.Find(limb => limb.Codename == "ThighR")!.Transform.Rotation, 50, 100);
        if (seat.Pose == UnitAnimation.Sit)
            Assert.True(rider.rgMainMovement.Require<SpriteRenderer>().SortingOrder < vehicle.Require<SpriteRenderer>().SortingOrder);
        return rider;
    }

    private static void OpenPopup(TestGame game, DrivingController vehicle)
    {
        game.Screen.CloseList();
        game.RunSeconds(0.5f);
        var hull = vehicle.Require<BoxCollider>().Bounds;
        game.Tap(game.OnScreen(hull.Min.X + 0.1f, hull.Centre.Y));
        game.RunSeconds(0.5f);
        Assert.Same(vehicle, PopupAvtivityDriving.Instance?.Vehicle);
    }

    /// <summary>Holds a drive button, and tells how far the vehicle has gone when it has come to rest.</summary>
    private static float Steer(TestGame game, DrivingController vehicle, string button)
    {
        var start = vehicle.Transform.Position.X;
        game.Hold(button);
        game.RunSeconds(1.5f);
        game.Release();
        game.RunSeconds(3);
        Assert.InRange(vehicle.Require<Body>().Velocity.X, -0.3f, 0.3f);
        return vehicle.Transform.Position.X - start;
    }
}
