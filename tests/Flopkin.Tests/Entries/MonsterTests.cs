/*
 * Sets each monster against a plain figure in a fresh game, once from the left and once from the
 * right, and checks that it approaches, hits, kills and takes no damage.
 */
using Flopkin.Content.Units;

namespace Flopkin.Tests.Entries;

public sealed class MonsterTests
{
    public static TheoryData<string> CodeNames => [.. Monsters.All.Select(entry => entry.CodeName)];

    [Theory, MemberData(nameof(CodeNames))]
    public void On_either_side_a_monster_walks_up_to_its_enemy_and_kills_it_unharmed(string codeName)
    {
        foreach (var side in (int[])[1, -1])
        {
            using var game = TestGame.InSandbox();
            var (monster, enemy) = (game.SpawnUnit(codeName, x: -side * 8, y: 2.4f), game.SpawnUnit(x: side * 4));
            game.RunSeconds(1);

            monster.activityUnit.StartAutoAtk();

            Assert.True(game.RunUntil(() => enemy.currentHp <= enemy.MaxHp - 10, 12), $"No hit towards {side}.");
            // It started at -8 on this measure, so it must have come at least 2 closer. For side
            // -1 it starts at 8, and standing at 5 gives -5, which passes.
            Assert.True(monster.PosMain.X * side > -6, "It has not come closer.");
            Assert.True(game.RunUntil(() => enemy.isDeath, 15), $"{enemy.currentHp} health is left.");
            Assert.Equal(monster.MaxHp, monster.currentHp);
        }
    }
}
