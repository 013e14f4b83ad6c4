/*
 * Plays out, in a sandbox game, how blocks take harm and what becomes of them once broken. Each
 * test spawns what it needs, lets the game run so that things settle, does one act such as a blow,
 * a throw or a direct TakeDmg, then reads health, death or position from the block's
 * MaterialController. xUnit builds a new instance of the class for each case, so the shared game
 * field carries nothing from one case to the next, and Dispose ends it.
 */
namespace Flopkin.Tests.Entries;

public sealed class BlockTests : IDisposable
{
    private readonly TestGame game = TestGame.InSandbox();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("WoodBlock", true)]
    [InlineData("Crate", true)]
    [InlineData("MetalBlock", false)]
    [InlineData("BrickBlock", false)]
    public void A_sword_hacks_through_wood_and_does_nothing_to_what_is_harder(string codeName, bool yields)
    {
        var block = game.Spawn(codeName, 3, 0.5f).Require<MaterialController>();
        var sword = game.Spawn("Sword", 0, 2).Require<Body>();
        game.RunSeconds(1.5f);
        // Read only after the block has landed, so that harm from its fall is not taken for the
        // sword's.
        var health = block.currentHp;
        block.Require<ActivityObject>().Freeze();

        game.Press(game.OnScreen(sword.Position));
        // Six blows at most. Each lifts the sword to height 4 and brings it down to 0.9 in 0.2
        // seconds, about 15 units a second.
        for (var blow = 0; blow < 6 && !block.isDeath; blow++)
        {
            game.Glide(game.OnScreen(3, 4), 0.3f);
            game.Glide(game.OnScreen(3, 0.9f), 0.2f);
        }

        Assert.Equal(yields, block.isDeath);
        // For metal and brick this asks for no loss at all, not merely for survival.
        Assert.Equal(yields, block.currentHp < health);
    }

    // A bomb was overlooked as a weapon, so it struck a block without doing it any harm at all.
    [Theory]
    [InlineData("Grenade", "WoodBlock", true)]
    [InlineData("MegaBomb", "Crate", true)]
    [InlineData("Grenade", "MetalBlock", false)]
    [InlineData("Brick", "WoodBlock", true)]
    public void A_thing_thrown_at_a_block_hurts_it_if_it_may_break_its_material(string thrown, string codeName, bool hurts)
    {
        var block = game.Spawn(codeName, 3, 0.5f).Require<MaterialController>();
        game.RunSeconds(1);
        block.Require<ActivityObject>().Freeze();
        var health = block.currentHp;

        var missile = game.Spawn(thrown, 3, 4).Require<Body>();
        // From height 4 down to a block at 0.5 is 3.5 units, under 0.3 seconds at this speed, so
        // the half second that follows covers the hit.
        missile.Velocity = new Vector2(0, -12);
        game.RunSeconds(0.5f);

        Assert.Equal(hurts, block.currentHp < health);
    }

    [Fact]
    public void Breaking_is_announced_once_and_in_order_and_a_stain_stays_with_its_chunk()
    {
        var crate = game.Spawn("Crate").Require<MaterialController>();
        List<string> heard = [];
        crate.OnDestroy.Add(() => heard.Add("broken"));
        crate.listeningEvent!.OnDestroy.Add(() => heard.Add("gone"));
        crate.listeningEvent.OnBreakJoint.Add(() => heard.Add("torn"));
        // The stain goes on a chunk while the crate is whole; the last check finds it as that
        // chunk's only child after the break.
        var chunk = crate.ChuckColliderWalls[^1].Transform;
        crate.FXImpact(chunk.Position, "BloodBreak");

        crate.TakeDmg(crate.MaxHP);
        // The second deadly blow must raise nothing, or the list would hold more than three words.
        crate.TakeDmg(crate.MaxHP);

        Assert.Equal(["torn", "gone", "broken"], heard);
        Assert.Null(BattleManager.Current.GetMaterials(crate.Object.Id));
        Assert.Single(chunk.Children);
    }

    [Fact]
    public void Rubble_lies_until_one_of_its_chunks_is_pressed_and_deleted()
    {
        var block = game.Spawn("WoodBlock").Require<MaterialController>();
        game.RunFrames();
        block.TakeDmg(block.MaxHP);
        game.RunSeconds(30);
        Assert.Empty(BattleManager.Current.BuildingObjects);
        Assert.True(block.Exists());

        // The block outlives its entry in BuildingObjects, and deleting the body of one chunk
        // takes the whole block away.
        game.Delete(block.ChuckColliderWalls[0].Body!);

        Assert.False(block.Exists());
    }

    [Fact]
    public void A_barrel_sets_off_the_next_and_hurts_who_stands_by()
    {
        var first = game.Spawn("Barrel", 0).Require<MaterialController>();
        var second = game.Spawn("Barrel", 2).Require<MaterialController>();
        var victim = game.SpawnUnit(x: 4.5f);
        game.RunSeconds(2);

        // Only the first barrel is harmed by the test. The second, 2 units off, and the figure,
        // 4.5 units off, must die of what follows.
        first.TakeDmg(first.MaxHP);
        game.RunSeconds(1);

        Assert.True(second.isDeath);
        Assert.True(victim.isDeath);
    }

    [Fact]
    public void Blocks_dropped_on_one_another_stack_up_whole_and_keep_still()
    {
        List<MaterialController> stack = [];
        foreach (var codeName in (string[])["Crate", "WoodBlock", "Crate", "MetalBlock", "Barrel"])
        {
            stack.Add(game.Spawn(codeName, 3, 7).Require<MaterialController>());
            game.RunSeconds(2);
        }

        Assert.All(stack, block => Assert.True(block.currentHp > block.MaxHP / 2));
        // Were each block one unit high, the fifth would rest with its centre at 4.5; a block
        // fallen off the pile would lie far lower.
        Assert.True(stack[^1].Transform.Position.Y > 4.4f);
        game.AssertStill(stack[^1].Transform);
    }
}
