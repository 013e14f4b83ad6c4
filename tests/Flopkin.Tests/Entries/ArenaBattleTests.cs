namespace Flopkin.Tests.Entries;

public sealed class ArenaBattleTests
{
    [Fact]
    public void Ten_against_ten_fight_to_the_end_and_a_new_battle_starts_clean()
    {
        using var game = new TestGame(SceneNames.Arena);
        var empty = game.TakeCensus();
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
            Assert.Empty(after.Objects.Except(empty.Objects));
            Assert.Equal((empty.Bodies, empty.Joints), (after.Bodies, after.Joints));
        }
    }
}
