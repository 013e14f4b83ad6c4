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
    }
}
