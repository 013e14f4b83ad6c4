/*
 * Checks battles in the arena scene: that a fight reaches a decision, that enemies find each
 * other, and that a lifted fighter gets its weight back. Figures are set up first and fight once
 * StartBattle is clicked. Each test owns a fresh game, which is disposed after it.
 */
namespace Flopkin.Tests.Entries;

public sealed class ArenaBattleTests : IDisposable
{
    private readonly TestGame game = new(SceneNames.Arena);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Ten_against_ten_fight_to_the_end_and_a_new_battle_starts_clean()
    {
        var empty = game.TakeCensus();
        // The second round starts from what NewBattle left behind, and is measured against the
        // same empty arena.
        for (var round = 0; round < 2; round++)
        {
            var battle = new Battle(figures: 20);
            game.RunSeconds(1);
            Assert.Equal(20, battle.Armed);
            Assert.All(battle.Figures, figure => Assert.Equal(figure.MaxHp, figure.currentHp));

            game.Click("StartBattle");
            Assert.True(game.RunUntil(() => battle.IsDecided, seconds: 90), $"{battle.Alive} are still standing.");

            game.Click("NewBattle");
            game.RunSeconds(1);
            var after = game.TakeCensus();
            // Only objects that were added fail this line. Bodies and joints must match in number
            // both ways.
            Assert.Empty(after.Objects.Except(empty.Objects));
            Assert.Equal((empty.Bodies, empty.Joints), (after.Bodies, after.Joints));
        }
    }

    [Fact]
    public void Enemies_far_apart_and_back_to_back_find_each_other()
    {
        game.Spawn("Flopkin", -8).Require<Unit>().Flip();
        game.Spawn("Flopkin", 8).Require<Unit>().Flip();
        game.Click("StartBattle");
        // Any loss of health proves that the two have met, so no winner is awaited.
        Assert.True(game.RunUntil(() => BattleManager.Current.units.Exists(unit => unit.currentHp < unit.MaxHp), 10));
    }

    [Fact]
    public void A_fighter_that_is_lifted_comes_down_again()
    {
        var victim = game.Spawn("Flopkin", 3).Require<Unit>();
        var gun = game.SpawnItem("GravityGun", y: 1.3f).Activity();
        gun.Freeze();
        gun.ActiveItem(true, isOne: true);
        game.RunSeconds(1);
        Assert.Equal(0, victim.rgMainMovement.GravityScale);
        // The lift is checked on the main body, but the return on each limb, since one limb left
        // weightless would be enough to fail.
        Assert.True(game.RunUntil(() => victim.bodyParts.TrueForAll(limb => limb.rgBody.GravityScale == 1), 3));
    }
}
