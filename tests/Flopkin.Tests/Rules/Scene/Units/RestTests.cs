/*
 * Lets figures and a vehicle lie, stand or park for eight simulated seconds to check which physics
 * bodies fall asleep, and that a sleeping body still answers to a drag or to its controller. xUnit
 * builds a new instance for each test, so each has its own game, which Dispose ends.
 */
namespace Flopkin.Tests.Rules.Scene.Units;

public sealed class RestTests : IDisposable
{
    private readonly TestGame game = TestGame.InSandbox();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_dead_figure_that_lies_still_sleeps_and_a_live_one_never_does()
    {
        var (dead, alive) = (game.SpawnUnit(x: -2), game.SpawnUnit(x: 2));
        game.RunSeconds(0.5f);
        dead.OnShockDeath();
        game.RunSeconds(8);

        Assert.All(dead.bodyParts, limb => Assert.True(limb.rgBody.IsAsleep, $"{limb.Object.Name} is awake."));
        Assert.All(alive.bodyParts, limb => Assert.False(limb.rgBody.IsAsleep, $"{limb.Object.Name} sleeps."));

        // Asleep, it still goes with the finger.
        var head = dead.bodyParts[0].rgBody;
        // The pointer goes 3 units along both axes, about 4.24 in all, so a head that moves more
        // than 2 has followed it. The distance is taken before the release, while the head is
        // still held.
        var from = head.Position;
        game.Press(game.OnScreen(from));
        game.Glide(game.OnScreen(from + new Vector2(3, 3)), 0.5f);
        game.RunSeconds(0.5f);
        var moved = head.Position - from;
        game.Release();
        Assert.True(moved.Length() > 2, $"The head went {moved}.");
    }

    [Fact]
    public void A_parked_vehicle_falls_asleep_and_drives_off_when_told()
    {
        var vehicle = game.Spawn("Buggy");
        var bodies = vehicle.GetAllInChildren<Body>();
        game.RunSeconds(8);
        Assert.All(bodies, body => Assert.True(body.IsAsleep, $"{body.Object.Name} is awake."));

        var place = bodies[0].Position;
        vehicle.Require<DrivingController>().MoveHorizontal(1);
        game.RunSeconds(2);
        Assert.True(MathF.Abs(bodies[0].Position.X - place.X) > 1, $"It went from {place} to {bodies[0].Position}.");
    }
}
