/*
 * Checks what pointer gestures do in the game: spawning, panning, zooming, dragging figures,
 * pressing limbs, tying and building. Gestures are given in screen pixels, with OnScreen turning
 * world points into them. Results are read from the unit list, the camera, the physics joints and
 * the popup. The sandbox spawns on a tap, while the arena spawns as soon as the finger goes down.
 */
namespace Flopkin.Tests.Rules.Scene;

public sealed class TouchTests
{
    [Fact]
    public void A_tap_spawns_the_picked_figure_and_the_eleventh_is_refused()
    {
        using var game = TestGame.InSandbox();
        game.Pick("Flopkin");

        for (var i = 0; i < 11; i++)
        {
            // The taps go through six places 1.5 apart, from x = -3 to 4.5; the seventh starts at
            // -3 again.
            game.Tap(game.OnScreen(-3 + i % 6 * 1.5f, 5));
            game.RunSeconds(0.3f);
        }

        Assert.Equal(10, BattleManager.Current.units.Count);
        Assert.True(game.Shows("Limited Unit"));
        Assert.True(game.Shows("Unit:10/10"));
    }

    [Fact]
    public void Dragging_the_ground_pans_without_spawning_and_the_view_stays_in_bounds()
    {
        using var game = TestGame.InSandbox();
        game.Pick("Flopkin");
        var camera = Camera.Main;
        // The world point under the finger; a correct pan keeps it there, so the same point is
        // expected at the end of the drag.
        var grabbed = camera.ScreenToWorld(new Vector2(900, 300));

        game.Drag(new Vector2(900, 300), new Vector2(600, 250));
        Assert.InRange(Vector2.Distance(grabbed, camera.ScreenToWorld(new Vector2(600, 250))), 0, 0.01f);
        Assert.Empty(BattleManager.Current.units);

        var touch = TouchManager.Instance!;
        (touch.PivotRangeCam, touch.LockRangeCam, camera.OrthographicSize) = (Vector2.Zero, new Vector2(40, 20), 5);
        Viewport.Resize(1000, 500);
        // At size 5 and an aspect of 2 the view is 20 wide and 10 high. Vertically the centre may
        // go 20 / 2 - 5 = 5 from the pivot, hence -5; horizontally the limit is 13, which is 3
        // more than 40 / 2 - 10.
        Assert.Equal(new Vector2(13, -5), touch.ClampCamera(99, -99));
    }

    [Fact]
    public void The_wheel_and_two_fingers_zoom_within_limits()
    {
        using var game = TestGame.InSandbox();
        var limits = TouchManager.Instance!.LockSizeCam;

        game.MovePointer(new Vector2(800, 400));
        // Far more than is needed, so the size must stop exactly at its upper limit.
        game.TurnWheel(-100);
        Assert.Equal(limits.Y, Camera.Main.OrthographicSize);

        // Spreading the fingers from 100 to 300 zooms in, so the size must drop by at least 1.
        game.PinchFingers(new Vector2(800, 400), 100, 300);
        Assert.InRange(Camera.Main.OrthographicSize, limits.X, limits.Y - 1);
        Assert.Empty(BattleManager.Current.units);
    }

    [Fact]
    public void A_figure_is_dragged_by_a_limb_and_flies_on_when_it_is_let_go()
    {
        using var game = TestGame.InSandbox();
        var unit = game.SpawnUnit();
        game.RunSeconds(1);
        // Dragging adds a joint; the count must be back to this value after the release.
        var joints = PhysicsWorld.JointCount;

        game.Press(game.OnScreen(unit.PosMain + new Vector2(0, 0.6f)));
        game.Glide(game.OnScreen(0, 5), 1);
        Assert.InRange(unit.PosMain.Y, 3.5f, 5);
        // Three units sideways in 0.3 seconds gives the figure about 10 a second to fly on with.
        game.Glide(game.OnScreen(3, 6), 0.3f);
        game.Release();
        game.RunSeconds(0.4f);

        // The finger let go at x = 3, so reaching 4 or more takes speed kept from the drag.
        Assert.InRange(unit.PosMain.X, 4, 9);
        Assert.Equal(joints, PhysicsWorld.JointCount);
    }

    [Theory]
    [InlineData("whole", "UpperArmR", true)]
    [InlineData("cut off", "UpperArmR", false)]
    [InlineData("cut off", "ForearmR", false)]
    [InlineData("of the dead", "UpperArmR", false)]
    public void A_press_leaves_a_limb_highlighted_only_while_its_popup_shows(
        string state, string pressed, bool isHighlighted)
    {
        using var game = TestGame.InSandbox();
        var unit = game.SpawnUnit();
        game.RunSeconds(1);
        var (arm, limb) = (Limb("UpperArmR"), Limb(pressed));
        if (state == "of the dead")
            unit.UpdateHp(-unit.MaxHp);
        if (state == "cut off")
        {
            // The forearm, still hung from it, goes limp with it.
            arm.OnDeath(false);
            // Moves the severed parts clear of the body, so that the tap hits them and not the
            // torso.
            foreach (var part in new[] { arm, Limb("ForearmR") })
                part.Transform.Position += new Vector2(-3, 0);
        }

        game.RunSeconds(1);
        game.Tap(game.OnScreen(limb.rgBody.Position));
        game.RunSeconds(0.5f);

        var yellow = Color.FromBytes(255, 235, 4);
        Assert.Equal(isHighlighted, unit.Object.GetAllInChildren<SpriteRenderer>().Exists(sprite => sprite.Color == yellow));
        // The popup opens just for a limb on a living, whole figure, and the yellow highlight must
        // follow it.
        Assert.Equal(state == "whole", PopupActivityUnit.Instance is not null);

        BodyParts Limb(string name) => unit.Object.GetAllInChildren<BodyParts>().Find(part => part.Codename == name)!;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Neither_a_rope_nor_presses_in_frozen_time_leave_a_body_pinned(bool withRope)
    {
        using var game = TestGame.InSandbox();
        var unit = game.SpawnUnit();
        game.RunSeconds(1);
        if (withRope)
        {
            ScreenMain.Instance!.RopeConfig.Add("Cord");
            // Choosing the cord makes the taps below work as rope ends instead of grabs.
            ScreenMain.Instance.SetDataSpawn(new DataSpawn("Cord", isLeft: false, TabType.ROPE));
        }

        Time.Scale = withRope ? 1 : 0;
        game.Tap(game.OnScreen(unit.PosMain));
        game.Tap(game.OnScreen(unit.PosMain));
        // Time has to move again, or the run below would not advance the game and the clean-up
        // could not show.
        Time.Scale = 1;
        game.RunSeconds(0.1f);

        Assert.Empty(unit.Object.GetAllInChildren<TargetJoint>());
    }

    [Fact]
    public void A_builder_press_on_what_is_no_block_does_nothing()
    {
        using var game = TestGame.InSandbox();
        var crate = game.Spawn("Crate", x: 3, y: 3).Transform;
        game.Screen.ActiveBuider();
        game.RunFrames(2);
        // Read after builder mode has settled; the crate must later be at exactly this place, so
        // it may neither follow the finger nor fall.
        var place = crate.Position;

        game.Drag(game.OnScreen(place), game.OnScreen(5, 4));

        Assert.Equal(place, crate.Position);
        Assert.Null(TouchManager.Instance!.LastTarget);
    }

    [Fact]
    public void The_arena_spawns_on_touch_down_into_the_team_of_that_side()
    {
        using var game = new TestGame(SceneNames.Arena);
        game.Pick("Flopkin");
        foreach (var x in new[] { -2, -1, 2 })
        {
            game.Press(game.OnScreen(x, 4));
            // Checked before the release, which shows that the press alone spawned the unit.
            Assert.Equal(x, BattleManager.Current.units[^1].Transform.Position.X, 0.05f);
            game.Release();
        }

        var units = BattleManager.Current.units;
        // Units left of the centre join team 1 and look right; the one at x = 2 joins team 2 and
        // looks left.
        Assert.Equal([(1, 1f), (1, 1f), (2, -1f)], units.Select(unit => (unit.teamID, unit.xDirView)));
        // Team mates pass through each other, while opponents collide.
        Assert.True(PhysicsWorld.IsIgnored(units[0].rgMainMovement.Require<Collider>(), units[1].rgMainMovement.Require<Collider>()));
        Assert.False(PhysicsWorld.IsIgnored(units[0].rgMainMovement.Require<Collider>(), units[2].rgMainMovement.Require<Collider>()));
    }
}
