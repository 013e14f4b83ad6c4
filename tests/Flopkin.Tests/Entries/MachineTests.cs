/*
 * Switches machines on and off and checks what they do to themselves and to the figures and blocks
 * around them. Each test opens its own sandbox game, spawns a machine, calls ActiveMachine as the
 * switch and steps the game before measuring. For a machine that holds, a second call switches it
 * off, and several tests rely on this.
 */
namespace Flopkin.Tests.Entries;

public sealed class MachineTests
{
    /// <summary>
    /// Two presses are made in each case. A holding switch starts on the first and ends on the
    /// second, with updates between; a one-shot switch starts twice, and neither ends nor updates.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 1, true)]
    [InlineData(false, 2, 0, false)]
    public void A_holding_switch_toggles_and_a_one_shot_switch_never_stays_on(bool holds, int starts, int ends, bool works)
    {
        using var game = TestGame.InSandbox();
        var machine = game.Spawn("Lantern").Require<MachineController>();
        var (started, ended, worked) = (0, 0, false);
        machine.isHoldActive = holds;
        machine.OnActive.Add(() => started++);
        machine.EndActive.Add(() => ended++);
        machine.OnUpdateActive.Add(() => worked = true);

        machine.ActiveMachine();
        // The update event needs frames to fire, so some must pass between the presses.
        game.RunFrames(2);
        machine.ActiveMachine();

        Assert.Equal((starts, ends, works, false), (started, ended, worked, machine.isActive));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.2f)]
    public void A_flipped_rocket_flies_left_and_gains_nothing_from_slowed_time(float timeScale)
    {
        Assert.InRange(SpeedAfterOneSecond(1), -15, -3);
        // Both runs cover the same scaled time, so a thrust that ignored the time scale would
        // leave the slowed rocket faster.
        Assert.Equal(SpeedAfterOneSecond(1), SpeedAfterOneSecond(timeScale), 0.5f);

        static float SpeedAfterOneSecond(float scaleAtFirst)
        {
            using var game = TestGame.InSandbox();
            var rocket = game.Spawn("Rocket", y: 12).Require<MachineController>();
            rocket.Transform.LocalScale = new Vector2(-1, 1);
            rocket.ActiveMachine();
            Time.Scale = scaleAtFirst;
            game.RunSeconds(1);
            Time.Scale = 1;
            // Makes up the scaled time that was missed: at scale 0.2 the first second counts 0.2
            // and this adds 0.8; at scale 1 it adds nothing.
            game.RunSeconds(1 - scaleAtFirst);
            return rocket.rigidbody.Velocity.X;
        }
    }

    [Fact]
    public void A_rocket_runs_by_itself_with_its_switch_off_and_brakes_when_that_ends()
    {
        using var game = TestGame.InSandbox();
        var rocket = game.Spawn("Rocket", y: 12).Require<Rocket>();

        rocket.SelfActive();
        game.RunSeconds(1);
        Assert.True(rocket.thrust.rig.Velocity.X > 3);
        // SelfActive drives the rocket without going through the switch, so the switch must still
        // read as off.
        Assert.False(rocket.controller!.isActive);

        rocket.EndActive();
        game.RunSeconds(0.9f);
        Assert.Equal(0, rocket.thrust.rig.Velocity.X, 0.1f);
    }

    [Fact]
    public void The_magnet_carries_metal_only_holds_it_still_and_drops_it_when_switched_off()
    {
        using var game = TestGame.InSandbox();
        var magnet = game.Spawn("Magnet", y: 5).Require<MachineController>();
        // Without this the magnet would fall from its height, and there would be no fixed level to
        // compare the blocks with.
        magnet.rigidbody.ToggleFrozen();
        magnet.ActiveMachine();
        Body[] metal = [game.Spawn("MetalBlock", 2, 7).Require<Body>(), game.Spawn("MetalBlock", 2, 9).Require<Body>()];
        var wood = game.Spawn("WoodBlock", 3.2f, 7);
        game.RunSeconds(2);
        // One sum checks two things: a block must be level with the magnet at 5 and almost still,
        // as 0.1 of speed at that height already breaks the limit.
        Assert.All(metal, block => Assert.InRange(block.Position.Y + block.Velocity.Length(), 4.95f, 5.05f));
        Assert.InRange(wood.Transform.Position.Y, 0, 1);

        magnet.ActiveMachine();
        game.RunSeconds(3);
        Assert.All(metal, block => Assert.InRange(block.Position.Y, 0, 2));
        // The centres must lie apart, so the blocks have not ended up inside each other after
        // being held together.
        Assert.True(Vector2.Distance(metal[0].Position, metal[1].Position) > 0.9f);
    }

    [Fact]
    public void The_coil_spares_whoever_is_out_of_range_or_comes_after_it_is_switched_off()
    {
        using var game = TestGame.InSandbox();
        var coil = game.Spawn("TeslaCoil").Require<MachineController>();
        game.SpawnUnit(x: 10);
        coil.ActiveMachine();
        game.RunSeconds(2);
        coil.ActiveMachine();
        // The near figure arrives after the coil is off, and the far one was there while it ran. A
        // single zap in either phase puts the sound in the list, so one check at the end covers
        // both.
        game.SpawnUnit(x: 3);
        game.RunSeconds(2);

        Assert.DoesNotContain("CoilZap", game.Feedback.Sounds);
    }

    [Fact]
    public void The_door_opens_for_a_walking_figure_and_stays_standing()
    {
        using var game = TestGame.InSandbox();
        var door = game.Spawn("Door").Require<MachineController>();
        var walker = game.SpawnUnit(x: -3);
        // An enemy beyond the door gives the walker a reason to go through it.
        game.SpawnUnit(x: 4);
        walker.activityUnit.StartAutoAtk();
        walker.activityUnit.SetRangeAtk(20, showFx: false);

        Assert.True(game.RunUntil(() => walker.PosMain.X > 2, seconds: 8));
        Assert.False(door.isActive);
        // The door has to be upright after the passage, so the walker may not have got through by
        // knocking it over.
        Assert.InRange(door.rigidbody.Rotation, -2, 2);
    }

    [Theory]
    [InlineData("Pogo")]
    [InlineData("Grabber")]
    public void A_figure_that_touches_it_is_carried_off_the_ground_alive(string codeName)
    {
        using var game = TestGame.InSandbox();
        var rider = game.SpawnUnit();
        var machine = game.Spawn(codeName, 0.2f, 4).Require<MachineController>();
        // The machine comes down from above the figure, and this gives it time to land and touch
        // before it is switched on.
        game.RunSeconds(2);
        machine.ActiveMachine();
        game.RunSeconds(4);

        Assert.True(game.RunUntil(() => rider.PosMain.Y > 3, seconds: 3));
        Assert.False(rider.isDeath);
        Assert.InRange(machine.rigidbody.Rotation, -15, 15);
    }

    [Theory]
    [InlineData(-2.5f)]
    [InlineData(0.5f)]
    public void The_spring_table_keeps_its_board_level_above_its_base_when_resized_and_swung_about(float size)
    {
        using var game = TestGame.InSandbox();
        var table = game.Spawn("SpringTable", y: 0.5f).Transform;
        var board = table.Object.FindDescendant("Top")!.Transform;
        game.RunSeconds(1);
        // The height takes the size without its sign, so -2.5 mirrors the table sideways and does
        // not turn it upside down.
        table.LocalScale = new Vector2(size, MathF.Abs(size));
        game.RunSeconds(1);

        game.Drag(game.OnScreen(board.Position), game.OnScreen(3, 5));
        game.RunSeconds(5);

        // In the table's own space its position, turn and scale drop out, so the same limits serve
        // both sizes and any way it lands.
        var place = table.ToLocal(board.Position);
        Assert.InRange(place.X, -0.05f, 0.05f);

        // It may land upside down, where the base presses the springs flat.
        Assert.InRange(place.Y, 0.25f, 1.3f);
        Assert.InRange(Angles.ShortestTurn(table.Rotation, board.Rotation), -2, 2);
    }
}
