/*
 * Drops one fighter onto another's head, starts the fight with the button and checks that they get
 * down to hitting each other.
 */
namespace Flopkin.Tests.Entries;

public sealed class StackedFightTests
{
    [Theory]
    [InlineData("Astronaut", 0, false)]
    [InlineData("Astronaut", 0.1f, true)]
    [InlineData("Astronaut", -0.1f, true)]
    [InlineData("Flopkin", 0, true)]
    [InlineData("Knight", 0.05f, false)]
    public void A_fighter_who_lands_on_his_enemys_head_steps_down_and_they_come_to_blows(string codeName, float x, bool facingLeft)
    {
        using var game = TestGame.InSandbox();
        Unit[] pair = [game.SpawnUnit(codeName), game.SpawnUnit(codeName, x, y: 3.6f, facingLeft)];
        game.RunSeconds(0.3f);
        // Summed after the fall has begun, and over both fighters, so it does not matter which of
        // them lands the blows.
        var health = pair.Sum(unit => unit.currentHp);

        game.Click("Fight");

        Assert.True(game.RunUntil(() => pair.Sum(unit => unit.currentHp) < health - 5, seconds: 10));
    }
}
