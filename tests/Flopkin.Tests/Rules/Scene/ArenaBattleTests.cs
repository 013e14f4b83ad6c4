/*
 * Plays battles in the arena scene, from spawning on both sides of the centre to a decided fight
 * and a clean restart. The tests start a fight through the StartBattle button, then run the
 * simulation until a condition on the shared unit list holds or a time limit passes.
 */
namespace Flopkin.Tests.Rules.Scene;

public sealed class ArenaBattleTests : IDisposable
{
    private readonly TestGame game = new(SceneNames.Arena);

    private static List<Unit> Units => BattleManager.Current.units;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Ten_against_ten_fight_to_the_end_and_a_new_battle_starts_clean()
    {
        string[] figures = ["Flopkin", "Knight", "Soldier", "Boxer", "Sprinter", "Zombie", "Robot", "Sawbot", "Boombox", "Wizard"];
        string[] weapons = ["Sword", "Shield", "Crossbow", "Flamethrower", "Javelin"];
        game.RunSeconds(1);
        // Taken before anything is spawned, as the number of roots that the scene must return to
        // after NewBattle.
        var fixtures = Stage.Roots.Count();
        foreach (var side in (int[])[-1, 1])
        {
            foreach (var (place, figure) in figures.Index())
                game.Spawn(figure, side * (3 + 1.5f * place));
            // Each weapon lies 0.7 nearer to the centre than the figure of the same place: 2.3
            // against 3 for the first.
            foreach (var (place, weapon) in weapons.Index())
                game.Spawn(weapon, side * (2.3f + 1.5f * place), 0.5f);
        }

        game.RunSeconds(1);
        game.Click("StartBattle");
        Assert.Contains(Units, unit => unit.AllItemInHand().Count > 0);
        Assert.True(game.RunUntil(IsDecided, 90));

        game.Click("NewBattle");
        game.RunFrames(2);
        Assert.Equal((0, 0, fixtures), (Units.Count, BattleManager.Current.Items.Count, Stage.Roots.Count()));
    }

    [Fact]
    public void Enemies_far_apart_and_back_to_back_find_each_other()
    {
        // Flipped figures look away from the centre, so the two start 16 apart with their backs to
        // each other.
        game.Spawn("Flopkin", -8).Require<Unit>().Flip();
        game.Spawn("Flopkin", 8).Require<Unit>().Flip();
        game.Click("StartBattle");
        Assert.True(game.RunUntil(() => Units.Exists(unit => unit.currentHp < unit.MaxHp), 10));
    }

    [Fact]
    public void A_fighter_that_is_lifted_comes_down_again()
    {
        var victim = game.Spawn("Flopkin", 3).Require<Unit>();
        var gun = game.SpawnItem("GravityGun", y: 1.3f).Activity();
        // Freezing keeps the gun hanging at its height while it fires.
        gun.Freeze();
        gun.ActiveItem(true, isOne: true);
        game.RunSeconds(1);
        Assert.Equal(0, victim.rgMainMovement.GravityScale);
        // Gravity must return to each limb, not just to the main body that was checked above.
        Assert.True(game.RunUntil(() => victim.bodyParts.TrueForAll(limb => limb.rgBody.GravityScale == 1), 3));
    }

    /// <summary>
    /// Also true when nobody is left alive, since zero teams is fewer than two; a draw ends the
    /// battle as well.
    /// </summary>
    private static bool IsDecided() => Units.Where(unit => !unit.isDeath).DistinctBy(unit => unit.teamID).Count() < 2;
}
