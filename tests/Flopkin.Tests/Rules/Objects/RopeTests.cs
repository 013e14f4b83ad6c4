/*
 * Checks the physics of ropes, rods and springs in a sandbox game: swing, stretch, damping,
 * energy, node count and removal. Tests place bodies with Pinned, which holds them still until a
 * second ToggleFrozen, link them through the harness or RopeScript.Init, then let simulated time
 * run. Most measuring happens inside a RunUntil callback that returns false, so the callback
 * samples the whole period instead of ending it. Span gives the straight distance between a link's
 * ends, and Energy gives the total that a passive system must not increase.
 */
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
        // Time stands still while post, figure and rope are set up, so length and health are read
        // before anything moves; the second click starts the swing.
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
            // Sums the drawn segments, so a sagging or zigzag rope counts by its path, while
            // length is the straight span at the start. The ratio of the two may reach 1.25.
            longest = MathF.Max(longest, line.Zip(line.Skip(1), Vector2.Distance).Sum());
            leftmost = MathF.Min(leftmost, figure.PosMain.X);
            return false;
        }, 10);

        Assert.InRange(longest / length, 0.9f, 1.25f);
        // The figure starts 3.5 to the right of the post at x = 1, so passing -0.5 proves a real
        // swing to the other side.
        Assert.True(leftmost < -0.5f);
        Assert.True(figure.PosMain.Y > 2.5f);
        Assert.Equal(health, figure.currentHp);
        Assert.True(Vector2.Distance(rope.lineRenderer.Points[0], rope.node[0].Position) < 0.2f);
        // The line is drawn towards the post: its last point is exactly the body that was tied
        // first, and its first point lies near node[0].
        Assert.Equal(post.Position, rope.lineRenderer.Points[^1]);
    }

    /// <summary>
    /// Damping is judged in two time windows. For the crate, start is 4 - 1 = 3, so it must swing
    /// farther than 1 in the first three seconds and no farther than 1.2 in the next two.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_swinging_load_loses_most_of_its_swing_within_a_few_swings(bool isFigure)
    {
        game.Click("Freeze");
        var post = Pinned("Post", 1, 7);
        var load = isFigure ? game.SpawnUnit(x: 4, y: 4).rgMainMovement : Pinned("Crate", 4, 4);
        game.Tie("Rope", post, load);
        var start = load.Position.X - post.Position.X;
        // Only the crate was pinned; toggling a figure here would freeze it instead of freeing it.
        if (!isFigure)
            load.ToggleFrozen();
        game.Click("Freeze");

        Assert.True(FarthestSwing(0, 3) > start / 3, "It hardly swings.");
        Assert.InRange(FarthestSwing(3, 5) / start, 0, 0.4f);

        // The bounds are readings of the game clock, not durations from the call, so the windows
        // must be asked for in rising order. Samples before from are skipped, and the farthest
        // distance to either side counts.
        float FarthestSwing(float from, float to)
        {
            var farthest = 0f;
            game.RunUntil(() =>
            {
                if (Time.Now >= from)
                    farthest = MathF.Max(farthest, MathF.Abs(load.Position.X - post.Position.X));
                return Time.Now >= to;
            }, to);
            return farthest;
        }
    }

    /// <summary>
    /// The lifts are fast, for example 6 units in 0.3 seconds, or 20 a second. The load may follow
    /// its holder up but must not be slung past it.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 6, 0.3f)]
    [InlineData(1.5f, 4, 0.15f)]
    [InlineData(2.5f, 7, 0.2f)]
    public void A_load_yanked_up_by_its_rope_falls_back_without_rising_above_its_holder(float across, float lift, float seconds)
    {
        var (holder, crate) = (game.Spawn("Crate", 0, 0.5f).Require<Body>(), game.Spawn("Crate", across, 0.5f).Require<Body>());
        game.RunSeconds(1);
        game.Tie("Rope", holder, crate);
        // Clears the spawn choice, so that the press below takes hold of a body.
        game.Screen.SetDataSpawn(null);
        game.RunSeconds(1);

        game.Press(game.OnScreen(holder.Position));
        game.Glide(game.OnScreen(holder.Position + new Vector2(0, lift)), seconds);
        var highest = float.MinValue;
        // Sampling starts when the glide has ended, and the finger is still down, so the holder
        // stays up while the load settles.
        game.RunUntil(() =>
        {
            highest = MathF.Max(highest, crate.Position.Y - holder.Position.Y);
            return false;
        }, 3);

        Assert.InRange(highest, float.MinValue, 0);
        Assert.True(crate.Position.Y < holder.Position.Y - 0.5f, "It does not hang from its holder.");
    }

    /// <summary>
    /// The counterpart to the yanked load: a rope only limits distance. It is about 3.6 long here,
    /// so the crate can be carried to 1.5 above its post.
    /// </summary>
    [Fact]
    public void A_load_that_the_finger_lifts_goes_up_past_its_post()
    {
        var post = Pinned("Post", 0, 4);
        var crate = game.Spawn("Crate", 1, 0.5f).Require<Body>();
        game.RunSeconds(1);
        game.Tie("Rope", post, crate);
        game.Screen.SetDataSpawn(null);

        game.Press(game.OnScreen(crate.Position));
        game.Glide(game.OnScreen(0.5f, 5.5f), 0.5f);
        game.RunSeconds(1);

        Assert.True(crate.Position.Y > post.Position.Y + 1);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2)]
    public void A_rocket_on_a_rope_flies_up_past_its_post(float across)
    {
        var post = Pinned("Post", 0, 6);
        var rocket = game.Spawn("Rocket", across, 3).Require<MachineController>();
        // Turned before it is tied and started, so that its thrust points upwards.
        rocket.Transform.Rotation = 90;
        game.RunSeconds(0.2f);
        game.Tie("Rope", post, rocket.rigidbody);
        game.Screen.SetDataSpawn(null);
        game.RunSeconds(1);

        rocket.ActiveMachine();
        var highest = float.MinValue;
        game.RunUntil(() =>
        {
            highest = MathF.Max(highest, rocket.rigidbody.Position.Y - post.Position.Y);
            return false;
        }, 4);

        // The rope is about 3 long or a little more, which leaves room to rise more than 1 above
        // the post once the rocket has passed it.
        Assert.True(highest > 1, $"It rose only to {highest} against its post.");
    }

    [Fact]
    public void Two_hundred_ropes_left_alone_come_to_rest_and_never_gain_energy()
    {
        List<Body> loads = [];
        for (var column = 0; column < 20; column++)
        {
            var x = 1.5f * (column - 10);
            var holder = Pinned("Crate", x, 15);
            // Each crate becomes the holder of the next, so a column is a chain of ten ropes from
            // y = 15 down to y = 3.
            for (var row = 1; row <= 10; row++)
            {
                var crate = Pinned("Crate", x, holder.Position.Y - 1.2f);
                GUIManager.Instance.GetResourceObj("Rope", TypeResourceObj.ITEM)!.Instantiate().Require<RopeScript>().Init(holder, crate);
                loads.Add(holder = crate);
            }
        }

        // The twenty top crates are not in loads and stay pinned; they carry the columns.
        loads.ForEach(load => load.ToggleFrozen());
        var bodies = Stage.FindAll<Body>();
        // The starting energy is read after the release but before the first step, so a jolt from
        // the solver in that step counts as a gain.
        var (start, most) = (Energy(bodies), float.MinValue);
        game.RunUntil(() =>
        {
            most = MathF.Max(most, Energy(bodies));
            return false;
        }, 60);

        Assert.InRange(most - start, float.MinValue, 1);
        Assert.InRange(bodies.Max(body => body.Velocity.Length()), 0, 0.01f);
        Assert.Equal(200, Stage.FindAll<RopeScript>().Count);

    }

    /// <summary>
    /// Covers two hard cases for the solver: one load held by three ropes that pull against each
    /// other, and two free bodies joined by one rope with no fixed end.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_load_on_three_ropes_or_two_crates_flung_on_one_gain_no_energy(bool isFlungPair)
    {
        var (load, other) = isFlungPair
            ? (Pinned("Crate", 0, 6), Pinned("Crate", 1.5f, 6))
            : (Pinned("Crate", 0.5f, 6), Pinned("Crate", 2, 8));
        game.Tie("Rope", other, load);
        if (!isFlungPair)
        {
            game.Tie("Rope", Pinned("Crate", -2, 8), load);
            game.Tie("Rope", Pinned("Crate", 0, 8.5f), load);
        }

        game.Screen.SetDataSpawn(null);
        var bodies = Stage.FindAll<Body>().Where(body => body.Kind == BodyKind.Dynamic).ToList();
        load.ToggleFrozen();
        load.Velocity = new Vector2(6, 3);
        if (isFlungPair)
        {
            other.ToggleFrozen();
            other.Velocity = new Vector2(-2, 10);
        }

        // Must follow the velocities set above, or the fling itself would count as gained energy.
        var start = Energy(bodies);
        var most = float.MinValue;
        game.RunUntil(() =>
        {
            most = MathF.Max(most, Energy(bodies));
            return false;
        }, 3);

        // The allowance grows with mass: 0.05 for each unit of it.
        Assert.InRange(most - start, float.MinValue, 0.05f * bodies.Sum(body => body.Mass));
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

        // The largest value is the stretch and the negated smallest the shortening. A spring must
        // stretch by 0.5 to 2 and shorten by 0.25 to 2; a rod may do neither by more than 0.02.
        // The 0.001 absorbs rounding around zero.
        Assert.InRange(gives.Max(), leastGive - 0.001f, mostGive);
        Assert.InRange(-gives.Min(), leastGive / 2 - 0.001f, mostGive);
    }

    /// <summary>
    /// The cases fit length / 0.5 rounded to the nearest whole number, halves to the even one, less
    /// two: 1.25 gives 2.5, so 2 and no nodes; 1.75 gives 3.5, so 4 and two nodes.
    /// </summary>
    [Theory]
    [InlineData(0.875f, 0)]
    [InlineData(1.25f, 0)]
    [InlineData(1.75f, 2)]
    [InlineData(2.5f, 3)]
    public void A_rope_has_two_nodes_fewer_than_its_length_has_spacings(float length, int nodes)
    {
        var rope = GUIManager.Instance.GetResourceObj("Rope", TypeResourceObj.ITEM)!.Instantiate().Require<RopeScript>();
        // Has to be set before Init, which lays out the nodes by it.
        rope.distance = 0.5f;

        rope.Init(Pinned("Crate", 0, 3), Pinned("Crate", length, 3));

        // The list also holds the two ends, hence the 2.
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
        // Nothing else in this scene is jointed, so one leftover joint anywhere means the link was
        // not fully taken apart.
        Assert.Empty(Stage.FindAll<Joint>());
    }

    /// <summary>
    /// The crate is at (1, 3): the first drag ends on that same crate, the second in empty air and
    /// the third below the ground's surface.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 3)]
    [InlineData(4, 5)]
    [InlineData(4, -0.5f)]
    public void Nothing_is_tied_to_its_own_start_to_the_air_or_to_the_ground(float x, float y)
    {
        Pinned("Crate", 1, 3);
        game.Pick("Rope");
        // Counted after the pick and before the drag, so a preview line left behind by the refused
        // drag would show up.
        var lines = Stage.FindAll<LineRenderer>().Count;

        game.Drag(game.OnScreen(1, 3), game.OnScreen(x, y));
        game.RunFrames();

        Assert.Equal(lines, Stage.FindAll<LineRenderer>().Count);
    }

    /// <summary>
    /// Kinetic plus potential energy. Gravity.Y is negative, so subtracting its product with the
    /// height makes higher bodies count for more. Spin is left out.
    /// </summary>
    private static float Energy(IEnumerable<Body> bodies) => bodies.Sum(body =>
        body.Mass * (body.Velocity.LengthSquared() / 2 - PhysicsWorld.Gravity.Y * body.GravityScale * body.Position.Y));

    private static float Span(RopeScript rope) => Vector2.Distance(rope.node[0].Position, rope.node[^1].Position);

    /// <summary>
    /// Freezing is a toggle: a caller frees the body by calling ToggleFrozen once more.
    /// </summary>
    private Body Pinned(string codeName, float x, float y)
    {
        var body = game.Spawn(codeName, x, y).Require<Body>();
        body.ToggleFrozen();
        return body;
    }
}
