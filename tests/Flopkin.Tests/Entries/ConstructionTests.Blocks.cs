/*
 * Holds the checks for ropes, houses, posts, struts and plain blocks, which Work chooses among by
 * kind and name. Each takes a thing that Place has already put into the shared game, adds crates,
 * figures or an anvil around it, runs time and asserts on where things end up. TieTwoCrates is the
 * exception: it serves Place, as a rope needs two bodies to hang between.
 */
namespace Flopkin.Tests.Entries;

// The work of blocks, houses and ropes.
public sealed partial class ConstructionTests
{
    private RopeScript TieTwoCrates(string codeName)
    {
        var (left, right) = (game.Spawn("Crate", 0, 0.5f).Require<Body>(), game.Spawn("Crate", 3, 0.5f).Require<Body>());
        return game.Tie(codeName, left, right);
    }

    private void Pulls(RopeScript rope)
    {
        // The pull is given to Begin and looked for at node[0], the opposite end, so it must have
        // travelled through the rope.
        rope.Begin!.Velocity = new Vector2(-12, 0);
        game.RunSeconds(1.5f);
        Assert.True(rope.node[0].Position.X < 2);
        Assert.Contains(rope.Object.Name + "Tied", game.Feedback.Sounds);
    }

    private void BearsAFigure(SceneObject house)
    {
        game.RunSeconds(1);
        var figure = game.SpawnUnit(y: house.Name == "Bridge" ? 2.8f : 1.55f);
        // A figure on bare ground for comparison: the one on the house must end at least 0.2
        // higher and with the same health.
        var outside = game.SpawnUnit(x: -9);
        game.RunSeconds(4);
        Assert.True(figure.PosMain.Y > outside.PosMain.Y + 0.2f);
        Assert.Equal(outside.currentHp, figure.currentHp);
        game.AssertStill(house.Transform);
    }

    private void StandsFast(Body post)
    {
        game.RunSeconds(1);
        // At 15 units a second the anvil crosses the 3 units to the post in about 0.2 seconds.
        game.Spawn("Anvil", -3, 1.5f).Require<Body>().Velocity = new Vector2(15, 0);
        game.AssertStill(post.Transform);
    }

    private void JoinsTwoCrates(SceneObject strut)
    {
        var (left, right) = (game.Spawn("Crate", -1, 0.5f), game.Spawn("Crate", 1, 0.5f));
        game.RunSeconds(2);
        game.AssertStill(right.Transform);

        // Only the left crate is held, near its outer top corner, so the right one can rise only
        // if the strut carries it.
        game.Press(game.OnScreen(left.Transform.Position + new Vector2(-0.4f, 0.4f)));
        game.Glide(game.OnScreen(-3, 5), 1);
        game.RunSeconds(1);
        Assert.True(right.Transform.Position.Y > 2);
        Assert.Equal(2, Vector2.Distance(left.Transform.Position, right.Transform.Position), 0.1f);
        game.Release();

        right.Require<MaterialController>().TakeDmg(1000);
        Assert.True(game.RunUntil(() => !strut.Exists(), 0.2f));
    }

    private void RestsAndBreaks(MaterialController block)
    {
        game.RunSeconds(4);
        // The fall must cost something but not much: with a MaxHP of 100, between 70 and 99.5 may
        // be left.
        Assert.InRange(block.currentHp, block.MaxHP * 0.7f, block.MaxHP - 0.5f);
        game.AssertStill(block.Transform);

        // Picture and width are taken while the block is whole, to compare with its chunks
        // afterwards.
        var picture = block.Require<ActivityObject>().Visual.Sprite!;
        var chunks = block.ChuckColliderWalls;
        var width = Width();
        block.TakeDmg(block.currentHp);
        game.RunSeconds(0.6f);

        Assert.False(block.virual!.IsActive);
        Assert.True(chunks.Count >= 4);
        Assert.All(chunks, chunk => Assert.Same(picture.Texture, chunk.Require<SpriteRenderer>().Sprite!.Texture));
        Assert.True(Width() > width + 0.8f);
        Assert.Contains(game.Feedback.Sounds, sound => sound.EndsWith("Break", StringComparison.Ordinal));

        float Width() => chunks.Max(chunk => chunk.Transform.Position.X) - chunks.Min(chunk => chunk.Transform.Position.X);
    }
}
