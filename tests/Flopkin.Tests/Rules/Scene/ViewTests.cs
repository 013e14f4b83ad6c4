/*
 * Plays the game through taps, drags, wheel, pinch and keys, then compares the outcome with what
 * TouchManager, BattleManager, the camera and the physics world report. World points become screen
 * points through game.OnScreen, which depends on the view of that moment, so a point worked out
 * before the camera moves may later lie over something else. Those managers and the camera are
 * reached through static members, so each test builds its own game and disposes of it before
 * another one starts.
 */
using Flopkin.Content.Units;

namespace Flopkin.Tests.Rules.Scene;

/// <summary>What the player sees is what the player touches, and the view keeps the ground that is played on.</summary>
public sealed class ViewTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_on_a_followed_figure_lands_on_the_limb_under_it(bool afterWalkingAndFalling)
    {
        using var game = TestGame.InSandbox();
        var unit = game.SpawnUnit(x: -2);
        game.SpawnUnit(x: 9, facingLeft: true);
        game.RunSeconds(1);
        game.Select(LimbOf(unit, Limb.Chest).rgBody);
        game.Click("Follow");
        if (afterWalkingAndFalling)
        {
            game.Click("AutoFight");
            // The figure starts at x = -2 with an opponent at 9, so reaching x = 1 takes a real
            // walk of three units, during which the view has something to follow.
            Assert.True(game.RunUntil(() => unit.PosMain.X > 1, 6));
            // Picked up as it walks, and dropped.
            var chest = LimbOf(unit, Limb.Chest).rgBody;
            // The grip is kept as a screen point, so the pointer goes straight up by 240 pixels
            // even if the camera moves meanwhile.
            var held = game.OnScreen(chest.Position);
            game.Press(held);
            game.Glide(held + new Vector2(0, 240), 0.3f);
            game.RunSeconds(0.3f);
            Assert.InRange(chest.Position.Y, 4, 6);
            game.Release();
            Assert.True(game.RunUntil(() => chest.Position.Y < 1.5f, 3));
            // The limbs and the following view need to come to rest. Otherwise a limb could move
            // away between working out its screen point and the tap.
            game.RunSeconds(1);
        }

        foreach (var limb in new[] { Limb.Head, Limb.FootL, Limb.FootR })
        {
            game.Tap(game.OnScreen(LimbOf(unit, limb).rgBody.Position));
            Assert.Equal(LimbOf(unit, limb).rgBody, TouchManager.Instance!.LastBodyPartsTarget);
        }

        // Tapping the limbs of the followed figure must not end the following.
        Assert.Same(unit, BattleManager.Current.camUnit);
    }

    [Fact]
    public void A_followed_figure_that_is_dragged_stays_under_the_pointer()
    {
        using var game = TestGame.InSandbox();
        var unit = game.SpawnUnit(x: -2);
        game.RunSeconds(1);
        var chest = LimbOf(unit, Limb.Chest).rgBody;
        game.Select(chest);
        game.Click("Follow");

        var pressed = game.OnScreen(chest.Position);
        game.Press(pressed);
        game.Glide(pressed + new Vector2(0, 120), 0.5f);
        game.RunSeconds(1.5f);

        // The camera follows the figure while the figure follows the pointer, so the world point
        // under a still pointer could keep running away. It is worked out anew after the wait, and
        // a height between 2 and 4 shows that the two have settled instead of driving each other
        // upwards.
        Assert.InRange(Vector2.Distance(Camera.Main.ScreenToWorld(Pointer.Position), chest.Position), 0, 0.5f);
        Assert.InRange(chest.Position.Y, 2, 4);
        game.Release();
        game.RunSeconds(2);
        Assert.Equal(chest.Position.X, Camera.Main.Transform.Position.X, 0.1f);
    }

    [Theory]
    [InlineData(SceneNames.MapNormal, 3)]
    [InlineData(SceneNames.MapCanyon, -11)]
    [InlineData(SceneNames.MapCanyon, 7)]
    [InlineData(SceneNames.MapCanyon, 12)]
    [InlineData(SceneNames.Arena, -5)]
    public void Zooming_either_way_keeps_a_standing_figure_and_its_ground_in_view_and_zooming_back_restores_it(string map, float x)
    {
        using var game = new TestGame(map);
        var camera = Camera.Main;
        // The figure drops in from a height of 14 and has three seconds to land, so the test needs
        // no ground height for each map.
        game.Spawn("Flopkin", x, y: 14);
        var unit = BattleManager.Current.units[^1];
        game.RunSeconds(3);
        camera.Transform.Position = unit.PosMain + new Vector2(0, 3);
        game.RunFrames(1);
        var start = (camera.Transform.Position, camera.OrthographicSize);
        // The ray asks for the ground layer alone, because it starts inside the figure and would
        // otherwise meet its limbs. If there is no ground within 20 units, the test fails here.
        var ground = PhysicsWorld.RayCast(unit.PosMain, -Vector2.UnitY, 20, LayerMask.Of(Layers.Ground))!.Value.Point;

        var feet = game.OnScreen(unit.PosMain.X, ground.Y);
        var moves = new List<(string, Action)> { ("nothing", () => { }) };
        if (map != SceneNames.Arena)
            moves.AddRange([("zoom out", () => game.Click("Zoom")), ("zoom in", () => game.Click("Zoom"))]);
        // The moves share one camera, and each starts from the view the last one left, so their
        // order matters. Notches of -5 and 5 cancel out, and so do 3 and -3, which is why the
        // starting view must be back after "wheel in" and "wheel back". The last two moves only
        // have to keep the figure and its ground in view.
        moves.AddRange([
            ("wheel out", () => Wheel(-5)), ("wheel in", () => Wheel(5)),
            ("wheel in far", () => Wheel(3)), ("wheel back", () => Wheel(-3)), ("wheel out far", () => Wheel(-20)),
            ("pinch in", () => game.PinchFingers(game.OnScreen(unit.PosMain), 100, 500)),
        ]);
        foreach (var (name, move) in moves)
        {
            move();
            game.RunFrames(1);
            foreach (var point in new[] { ground, LimbOf(unit, Limb.FootL).rgBody.Position, LimbOf(unit, Limb.FootR).rgBody.Position })
                Assert.True(new Rect(Vector2.Zero, Viewport.Size).Contains(game.OnScreen(point)), $"After {name}, {point} is out of view.");
            if (name is "zoom in" or "wheel in" or "wheel back")
                Assert.True(Vector2.Distance(start.Position, camera.Transform.Position) < 0.01f
                    && MathF.Abs(start.OrthographicSize - camera.OrthographicSize) < 0.01f, $"After {name} the view is {camera.View}.");
        }

        // The wheel turns with the pointer held still over the figure's feet.
        void Wheel(float notches)
        {
            // The screen point of the feet was worked out once, before the first move, so each
            // turn of the wheel happens at the same place on the screen.
            game.MovePointer(feet);
            game.TurnWheel(notches);
        }
    }

    [Fact]
    public void A_press_where_limbs_overlap_takes_the_one_drawn_in_front()
    {
        using var game = TestGame.InSandbox();
        var unit = game.SpawnUnit();
        game.RunSeconds(1);
        // The search below tries a grid of 20 by 20 points around the chest, 0.04 apart. For
        // example, i = 215 is column 5 and row 0, an offset of (0.2, 0). First throws if no point
        // has just these two limbs under it, so the test cannot pass without a real overlap.
        var (farArm, chest) = (LimbOf(unit, Limb.UpperArmL), LimbOf(unit, Limb.Chest));

        // A point of the chest with the far arm behind it and nothing else.
        var point = Enumerable.Range(0, 400).Select(i => chest.rgBody.Position + new Vector2(i % 20 - 10, i / 20 - 10) * 0.04f)
            .First(point => unit.bodyParts.All(limb => Covers(limb, point) == (limb == farArm || limb == chest)));
        game.Tap(game.OnScreen(point));

        Assert.Equal(chest.rgBody, TouchManager.Instance!.LastBodyPartsTarget);

        // The nearest point of a limb to a point inside it is that point itself, so the distance
        // is zero but for rounding.
        static bool Covers(BodyParts limb, Vector2 point) => Vector2.Distance(limb.polygonCollider.ClosestPoint(point), point) < 1e-3f;
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_a_dragged_figure_and_of_held_keys()
    {
        using var game = TestGame.InSandbox();
        var unit = game.SpawnUnit();
        game.RunSeconds(1);
        // Counted before the press, because a drag holds the figure with an extra TargetJoint that
        // must be gone after the focus loss.
        var joints = PhysicsWorld.JointCount;

        game.HoldKey(Key.Right);
        game.Press(game.OnScreen(unit.PosMain));
        game.Glide(game.OnScreen(0, 5), 0.5f);
        game.LoseFocus();
        // The pointer moves on to (4, 7) without a new press. A figure still held would follow it,
        // so one that ends up low and near the middle was let go.
        game.Glide(game.OnScreen(4, 7), 0.5f);
        game.RunSeconds(2);

        Assert.Equal(joints, PhysicsWorld.JointCount);
        Assert.Empty(unit.Object.GetAllInChildren<TargetJoint>());
        Assert.InRange(unit.PosMain.Y, 0, 2);
        Assert.InRange(unit.PosMain.X, -1.5f, 1.5f);
        Assert.False(Keyboard.IsHeld(Key.Right));
    }

    [Fact]
    public void A_press_that_the_focus_loss_ends_is_neither_a_tap_nor_a_click()
    {
        using var game = TestGame.InSandbox();
        game.Pick("Flopkin");
        game.Press(game.OnScreen(2, 4));
        game.LoseFocus();
        game.RunSeconds(0.5f);
        Assert.Empty(BattleManager.Current.units);

        // A completed click on "Freeze" would change the time scale, so an unchanged scale shows
        // that the button did not fire.
        var time = Time.Scale;
        game.Hold("Freeze");
        game.LoseFocus();
        Assert.Equal(time, Time.Scale);

        // A whole tap at the same place does spawn the figure. The empty result above therefore
        // came from the lost focus and not from a missing pick or a bad spot.
        game.Tap(game.OnScreen(2, 4));
        Assert.Single(BattleManager.Current.units);
    }

    [Fact]
    public void A_highlight_lasts_as_long_as_its_popup_and_without_one_as_long_as_the_press()
    {
        using var game = TestGame.InSandbox();
        var unit = game.SpawnUnit();
        var crate = game.Spawn("Crate", x: 4, y: 1).Require<Body>();
        var corpse = game.SpawnUnit(x: -4);
        corpse.UpdateHp(-corpse.MaxHp);
        game.RunSeconds(1.5f);

        game.Select(LimbOf(unit, Limb.Head).rgBody);
        Assert.Equal([unit.Object], Lit());
        game.Click("ClosePopup");
        Assert.Empty(Lit());

        game.Select(LimbOf(unit, Limb.Chest).rgBody);
        game.Select(crate);
        Assert.Equal([crate.Object], Lit());
        crate.Object.Destroy();
        // Destroying the crate also has to end its highlight, and two frames give the removal time
        // to take effect.
        game.RunFrames(2);
        Assert.Empty(Lit());

        // Pressing the dead figure opens no popup, so nothing keeps its highlight once the pointer
        // is released.
        game.Press(game.OnScreen(LimbOf(corpse, Limb.Chest).rgBody.Position));
        Assert.Equal([corpse.Object], Lit());
        game.Release();
        Assert.Empty(Lit());

        // Which of the things in play is yellow.
        static List<SceneObject> Lit() => [.. Stage.Roots.Select(root => root.Object).Where(thing => thing.GetAllInChildren<SpriteRenderer>()
            .Exists(sprite => sprite.Color == Color.FromBytes(255, 235, 4)))];
    }

    private static BodyParts LimbOf(Unit unit, Limb limb) => FigureYard.LimbOf(unit, limb);
}
