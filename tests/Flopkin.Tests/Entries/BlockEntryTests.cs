/*
 * Checks the blocks, houses, ropes and other building entries of the sandbox: how they are placed,
 * bear load, break and are removed. One theory takes each such entry through its palette cell,
 * deletes it, places it again for a test that suits its kind, and clears the map. A census taken
 * before and after shows whether anything was left behind. The remaining tests spawn blocks
 * directly and look at sword blows, the order of break events, chained explosions and stacking.
 * Physics needs game time to settle, so the waits between the steps matter.
 */
using Flopkin.Content;

namespace Flopkin.Tests.Entries;

public sealed class BlockEntryTests : IDisposable
{
    private readonly TestGame game = TestGame.InSandbox();

    /// <summary>
    /// Read from the catalogue, so a new entry of these four kinds is tested without a change here.
    /// If none of the later cases fits it, it has to pass RestsAndBreaks.
    /// </summary>
    public static TheoryData<string, TypeMod> Entries =>
    [
        .. Catalogue.Entries.Where(entry => entry.Kind is TypeMod.BUILDS or TypeMod.OTHERS or TypeMod.HOUSE or TypeMod.ROPE)
            .Select(entry => (entry.CodeName, entry.Kind)),
    ];

    public void Dispose() => game.Dispose();

    [Theory, MemberData(nameof(Entries))]
    public void Every_entry_comes_from_its_cell_does_its_work_and_leaves_nothing_behind(string codeName, TypeMod kind)
    {
        var empty = Census();
        // A rope needs two crates to hang on, so the body pressed is the one at its beginning.
        var pressed = kind == TypeMod.ROPE ? TieTwoCrates(codeName).Begin! : game.Place(codeName, 3, 3).GetInChildren<Body>()!;
        game.RunSeconds(3);
        if (kind == TypeMod.ROPE)
            game.Pick(codeName);
        Delete(pressed);
        // Deleting the body at one end must take the rope and its joints along, before the other
        // crate is touched.
        Assert.Empty(Stage.FindAll<RopeScript>());
        Assert.Equal(0, PhysicsWorld.JointCount);
        Stage.FindAll<Body>().ForEach(Delete);
        Assert.Equal(empty, Census());

        // The first copy is gone by now, so each case works on a new one. The kinds come before
        // the names, and what matches neither is treated as a plain block.
        switch (codeName, kind)
        {
            case (_, TypeMod.ROPE): Pulls(TieTwoCrates(codeName)); break;
            case (_, TypeMod.HOUSE): BearsAFigure(game.Place(codeName, 3, 1)); break;
            case ("Post", _): StandsFast(game.Place(codeName, 3, 3).Require<Body>()); break;
            case ("Strut", _): JoinsTwoCrates(); break;
            default: RestsAndBreaks(game.Place(codeName, 3, 6).Require<MaterialController>()); break;
        }

        game.Click("Clear");
        game.RunFrames(2);
        Assert.Equal(empty, Census());
    }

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
        // Taken after the block has settled, so that damage from landing is not put down to the
        // sword.
        var health = block.currentHp;
        block.activity!.Freeze();

        game.Press(game.OnScreen(sword.Position));
        // Each blow lifts the sword to a height of 4 and brings it down on the block. Six must be
        // enough for wood, and the loop stops once the block is broken.
        for (var blow = 0; blow < 6 && !block.isDeath; blow++)
        {
            game.Glide(game.OnScreen(3, 4), 0.3f);
            game.Glide(game.OnScreen(3, 0.9f), 0.2f);
        }

        Assert.Equal(yields, block.isDeath);
        // For the harder blocks this asks more than survival: they may not lose any health at all.
        Assert.Equal(yields, block.currentHp < health);
    }

    [Fact]
    public void Breaking_is_announced_once_and_in_order_and_a_stain_stays_with_its_chunk()
    {
        var crate = game.Spawn("Crate").Require<MaterialController>();
        List<string> heard = [];
        crate.OnDestroy.Add(() => heard.Add("broken"));
        crate.listeningEvent!.OnDestroy.Add(() => heard.Add("gone"));
        crate.listeningEvent.OnBreakJoint.Add(() => heard.Add("torn"));
        var chunk = crate.ChuckColliderWalls[^1].Transform;
        // The stain is made while the crate is whole, and must be the chunk's only child after the
        // break.
        crate.FXImpact(chunk.Position, "BloodBreak");

        crate.TakeDmg(crate.MaxHP);
        // The second blow hits a crate that is already broken, and would show up as repeated words
        // in the list.
        crate.TakeDmg(crate.MaxHP);

        Assert.Equal(["torn", "gone", "broken"], heard);
        Assert.Null(BattleManager.Current.GetMaterials(crate.Object.Id));
        Assert.Single(chunk.Children);
        // The crate leaves the battle's list at once, while its object may stay for up to 30
        // seconds.
        Assert.True(game.RunUntil(() => !crate.Exists(), 30));
    }

    [Fact]
    public void A_barrel_sets_off_the_next_and_hurts_who_stands_by()
    {
        var (first, second) = (game.Spawn("Barrel", 0).Require<MaterialController>(), game.Spawn("Barrel", 2).Require<MaterialController>());
        var victim = game.SpawnUnit(x: 4.5f);
        game.RunSeconds(2);

        // Just the first barrel is damaged, so the second, 2 units away, can only go off through
        // it. The victim stands 2.5 units beyond the second.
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
            // Each block gets time to land before the next one falls on it.
            game.RunSeconds(2);
        }

        Assert.All(stack, block => Assert.True(block.currentHp > block.MaxHP / 2));
        // Five blocks one unit high would put the middle of the top one at 4.5, so a block that
        // slid off the stack fails here.
        Assert.True(stack[^1].Transform.Position.Y > 4.4f);
        AssertStill(stack[^1].Transform);
    }

    /// <summary>
    /// Tuples compare by value, so a single assertion covers the four counts. Equal counts do not
    /// prove that the things themselves are the same.
    /// </summary>
    private static (int Bodies, int Joints, int Pictures, int Listed) Census() => (
        PhysicsWorld.BodyCount,
        PhysicsWorld.JointCount,
        Stage.FindAll<SpriteRenderer>().Count + Stage.FindAll<LineRenderer>().Count,
        BattleManager.Current.materials.All.Count() + BattleManager.Current.BuildingObjects.Count);

    private void Delete(Body body)
    {
        // Taps the collider itself, as the body's position may lie outside it. The tap opens the
        // popup that holds Delete, and a few frames let the removal take effect.
        game.Tap(game.OnScreen(body.Require<Collider>().ClosestPoint(body.Position)));
        game.Click("Delete");
        game.RunFrames(3);
    }

    private void AssertStill(Transform thing)
    {
        var place = thing.Position;
        // Measured from the starting place and not from frame to frame, so a slow creep adds up
        // and is caught within the 2 seconds.
        Assert.False(game.RunUntil(() => Vector2.Distance(place, thing.Position) > 0.002f, 2));
    }

    private RopeScript TieTwoCrates(string codeName)
    {
        var (left, right) = (game.Spawn("Crate", 0, 0.5f).Require<Body>(), game.Spawn("Crate", 3, 0.5f).Require<Body>());
        return game.Tie(codeName, left, right);
    }

    private void Pulls(RopeScript rope)
    {
        rope.Begin!.Velocity = new Vector2(-12, 0);
        game.RunSeconds(1.5f);
        Assert.True(rope.node[0].Position.X < 2);
        Assert.Contains(rope.Object.Name + "Tied", game.Feedback.Sounds);
    }

    private void BearsAFigure(SceneObject house)
    {
        var figure = game.SpawnUnit(x: 3, y: house.Name == "Bridge" ? 2.8f : 1.55f);
        var outside = game.SpawnUnit(x: -6);
        game.RunSeconds(4);
        // A second figure on open ground serves as the measure: the one on the house must stand
        // higher and have lost no more health than the other.
        Assert.True(figure.PosMain.Y > outside.PosMain.Y + 0.2f);
        Assert.Equal(outside.currentHp, figure.currentHp);
        AssertStill(house.Transform);
    }

    private void StandsFast(Body post)
    {
        game.RunSeconds(1);
        // At 15 units a second the anvil covers the 3 units to the post in about 0.2 seconds, well
        // within the time AssertStill watches.
        game.Spawn("Anvil", 0, 1.5f).Require<Body>().Velocity = new Vector2(15, 0);
        AssertStill(post.Transform);
    }

    private void JoinsTwoCrates()
    {
        var (left, right) = (game.Spawn("Crate", 2, 0.5f), game.Spawn("Crate", 4, 0.5f));
        var strut = game.Place("Strut", 3, 3);
        game.RunSeconds(2);
        AssertStill(right.Transform);

        // Only the left crate is held and lifted. The right one can rise above 2 just by hanging
        // on the strut, which must also keep the two at their first distance of 2.
        game.Press(game.OnScreen(left.Transform.Position + new Vector2(-0.4f, 0.4f)));
        game.Glide(game.OnScreen(0, 5), 1);
        game.RunSeconds(1);
        Assert.True(right.Transform.Position.Y > 2);
        Assert.Equal(2, Vector2.Distance(left.Transform.Position, right.Transform.Position), 0.1f);
        game.Release();

        // A strut may not outlive a crate it is joined to.
        right.Require<MaterialController>().TakeDmg(1000);
        Assert.True(game.RunUntil(() => !strut.Exists(), 0.2f));
    }

    private void RestsAndBreaks(MaterialController block)
    {
        game.RunSeconds(4);
        // The drop must hurt, but not much: with a full health of 100, between 70 and 99 must be
        // left.
        Assert.InRange(block.currentHp, block.MaxHP * 0.7f, block.MaxHP - 1);
        AssertStill(block.Transform);

        // Picture and width are taken while the block is whole, to compare the chunks with them
        // after the break.
        var picture = block.activity!.Visual.Sprite!;
        var chunks = block.ChuckColliderWalls;
        var width = Width();
        // Damage equal to the health that is left must be enough to break it.
        block.TakeDmg(block.currentHp);
        game.RunSeconds(0.6f);

        Assert.False(block.virual!.IsActive);
        Assert.True(chunks.Count >= 4);
        Assert.All(chunks, chunk => Assert.Same(picture.Texture, chunk.Require<SpriteRenderer>().Sprite!.Texture));
        // Width is the span between the outermost chunk centres. If it was 0.6 before, it must now
        // be above 1.4, which shows that the pieces flew apart.
        Assert.True(Width() > width + 0.8f);
        Assert.Contains(game.Feedback.Sounds, sound => sound.EndsWith("Break", StringComparison.Ordinal));

        float Width() => chunks.Max(chunk => chunk.Transform.Position.X) - chunks.Min(chunk => chunk.Transform.Position.X);
    }
}
