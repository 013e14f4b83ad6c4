namespace Flopkin.Tests.Rules.Objects;

public sealed class RopeTests : IDisposable
{
    private readonly TestGame game = TestGame.InSandbox();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Flopkin")]
    [InlineData("Knight")]
    public void A_figure_swings_on_a_rope_from_a_post_without_stretching_it(string codeName)
    {
        game.Click("Freeze");
        var post = Pinned("Post", 1, 7);
        var figure = game.SpawnUnit(codeName, x: 4.5f, y: 6);
        var rope = game.Tie("Rope", post, figure.rgMainMovement);
        var (length, health) = (Span(rope), figure.currentHp);
        game.Click("Freeze");

        var (longest, leftmost) = (0f, 0f);
        game.RunUntil(() =>
        {
            var line = rope.lineRenderer.Points;
            longest = MathF.Max(longest, line.Zip(line.Skip(1), Vector2.Distance).Sum());
            leftmost = MathF.Min(leftmost, figure.PosMain.X);
            return false;
        }, 10);

        Assert.InRange(longest / length, 0.9f, 1.25f);
        Assert.True(leftmost < -0.5f);
        Assert.True(figure.PosMain.Y > 2.5f);
        Assert.Equal(health, figure.currentHp);
        Assert.True(Vector2.Distance(rope.lineRenderer.Points[0], rope.node[0].Position) < 0.2f);
        Assert.Equal(post.Position, rope.lineRenderer.Points[^1]);
    }

    [Theory]
    [InlineData("Rod", 0, 0.02f)]
    [InlineData("Spring", 0.5f, 2)]
    public void A_rod_stays_stiff_and_a_spring_bounces(string codeName, float leastGive, float mostGive)
    {
        var (post, crate) = (Pinned("Post", 1, 7), Pinned("Crate", 1, 3.5f));
        var link = game.Tie(codeName, post, crate);
        var length = Span(link);
        crate.ToggleFrozen();
        crate.Velocity = new Vector2(0, -8);

        List<float> gives = [];
        game.RunUntil(() =>
        {
            gives.Add(Span(link) - length);
            return false;
        }, 2);

        Assert.InRange(gives.Max(), leastGive - 0.001f, mostGive);
        Assert.InRange(-gives.Min(), leastGive / 2 - 0.001f, mostGive);
    }

    [Theory]
    [InlineData(0.875f, 0)]
    [InlineData(1.25f, 0)]
    [InlineData(1.75f, 2)]
    [InlineData(2.5f, 3)]
    public void A_rope_has_two_nodes_fewer_than_its_length_has_spacings(float length, int nodes)
    {
        var rope = GUIManager.Instance.GetResourceObj("Rope", TypeResourceObj.ITEM)!.Instantiate().Require<RopeScript>();
        rope.distance = 0.5f;

        rope.Init(Pinned("Crate", 0, 3), Pinned("Crate", length, 3));

        Assert.Equal(nodes + 2, rope.node.Count);
    }

    [Theory]
    [InlineData("Rope")]
    [InlineData("Rod")]
    public void A_rope_goes_with_all_its_joints_when_an_end_breaks(string codeName)
    {
        var crate = Pinned("Crate", 4, 3);
        var rope = game.Tie(codeName, Pinned("Post", 1, 5), crate);

        crate.Require<MaterialController>().TakeDmg(1000);
        game.RunFrames(3);

        Assert.False(rope.Exists());
        Assert.Empty(Stage.FindAll<Joint>());
    }

    [Theory]
    [InlineData(1.2f, 3)]
    [InlineData(4, 5)]
    [InlineData(4, -0.5f)]
    public void Nothing_is_tied_to_its_own_start_to_the_air_or_to_the_ground(float x, float y)
    {
        Pinned("Crate", 1, 3);
        game.Pick("Rope");
        var lines = Stage.FindAll<LineRenderer>().Count;

        game.Drag(game.OnScreen(1, 3), game.OnScreen(x, y));
        game.RunFrames();

        Assert.Equal(lines, Stage.FindAll<LineRenderer>().Count);
    }

    private static float Span(RopeScript rope) => Vector2.Distance(rope.node[0].Position, rope.node[^1].Position);

    private Body Pinned(string codeName, float x, float y)
    {
        var body = game.Spawn(codeName, x, y).Require<Body>();
        body.ToggleFrozen();
        return body;
    }
}
