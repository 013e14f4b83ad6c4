/*
 * Runs whole figures to check that joints, scaling, tearing and repeatability hold up under load.
 * Most tests open their own engine, spawn a Figure on the ground, disturb it and then look at limb
 * positions, joint counts and the widest gap. Brawl serves the tests of repeatability: it plays a
 * seeded fight in an engine of its own and returns the final poses, which are compared exactly.
 */
using static Flopkin.Tests.PlatformLayer.Physics.Props;

namespace Flopkin.Tests.PlatformLayer.Physics;

public sealed class FigureTests
{
    [Fact]
    public void A_figure_stands_for_a_minute()
    {
        using var run = new TestEngine();
        Ground();
        var figure = Figure.Spawn();
        run.RunSeconds(60);

        Assert.Equal((13, 12), (PhysicsWorld.BodyCount, PhysicsWorld.JointCount));
        AssertNear(new Vector2(0.05f, Figure.HeadHeight), figure["Head"].Position, 0.1f);
    }

    [Fact]
    public void A_figure_dragged_by_the_head_comes_along_whole_and_falls_when_let_go()
    {
        using var run = new TestEngine();
        Ground();
        var figure = Figure.Spawn();
        // The joint pulls the head alone, so the hinges carry the other 15 kg on the way up and
        // may open by no more than 0.03.
        var finger = figure["Head"].Object.Add(new TargetJoint { MaxForce = 1e7f });
        finger.Target = new Vector2(4, 6);
        run.RunSeconds(4);

        AssertNear(finger.Target, figure["Head"].Position, 0.3f);
        Assert.InRange(figure.WidestGap, 0, 0.03f);

        finger.Destroy();
        run.RunSeconds(3);
        // The head was held at a height of 6. Anything from 0 to 2 means that the figure came down
        // and did not sink into the ground.
        Assert.InRange(figure["Head"].Position.Y, 0, 2);
    }

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(2, 2)]
    [InlineData(-0.5f, 0.5f)]
    public void A_standing_figure_is_mirrored_and_resized_without_strain(float x, float y)
    {
        using var run = new TestEngine();
        Ground();
        var figure = Figure.Spawn();
        var foot = figure["LeftFoot"].Object.Add<Listener>();
        run.RunSeconds(1);
        // The limit is set only after a second of standing, so the landing is not counted. From
        // here on a resize that strains a hinge beyond 1500 would tear it and show in JointCount.
        figure.Hinges.ForEach(hinge => hinge.BreakForce = 1500);
        // Taken before the resize, so that the same local point, seen through the new scale, tells
        // where the head belongs.
        var head = figure.Transform.ToLocal(figure["Head"].Position);

        figure.Transform.LocalScale = new Vector2(x, y);
        run.RunSeconds(2);

        AssertNear(figure.Transform.ToWorld(head), figure["Head"].Position, 0.08f);
        Assert.Equal(12, PhysicsWorld.JointCount);
        Assert.InRange(figure.WidestGap, 0, 0.02f);
        var top = PhysicsWorld.RayCast(new Vector2(0, 10), -Vector2.UnitY, 20, LayerMask.All)!.Value;
        // The head is 0.4 high, so its top is 0.2 above its centre: 2.05 in all, which makes 4.1
        // at a scale of 2.
        Assert.Equal((Figure.HeadHeight + 0.2f) * y, top.Point.Y, 0.08f);
        Assert.Equal("contact", foot.Heard[0]);
    }

    [Fact]
    public void A_torn_joint_is_reported_once_and_its_limb_comes_off()
    {
        using var run = new TestEngine();
        Ground();
        var figure = Figure.Spawn();
        var hand = figure["RightHand"];
        var (listener, hinge) = (hand.Object.Add<Listener>(), hand.Require<HingeJoint>());
        hinge.BreakForce = 500;
        run.RunSeconds(1);
        // Standing alone must not tear the hinge, or the "torn" below would prove nothing about
        // the blow.
        Assert.Empty(listener.Heard);

        // The hand weighs 1 kg, so this impulse alone would send it off at 60 units a second.
        hand.AddImpulse(new Vector2(60, 0));
        run.RunSeconds(1);

        Assert.Single(listener.Heard, "torn");
        Assert.False(hinge.Exists());
        Assert.True(Vector2.Distance(hand.Position, figure["RightArm"].Position) > 1);
    }

    /// <summary>
    /// Equal means the very same numbers here, so taking a limb out and putting it back must not
    /// even round its pose.
    /// </summary>
    [Fact]
    public void Reparenting_with_the_world_pose_kept_disturbs_nothing() => Assert.Equal(Brawl(1), Brawl(1, reparent: true));

    [Fact]
    public void The_same_seed_gives_the_same_poses_even_side_by_side()
    {
        var runs = new Pose[4][];
        // Run 0 has another seed, and the other three must agree although they share the process.
        // Static entry points such as PhysicsWorld have to keep the engines apart.
        Parallel.For(0, runs.Length, i => runs[i] = Brawl(seed: i == 0 ? 2 : 1));

        Assert.All(runs[2..], poses => Assert.Equal(runs[1], poses));
        // Guards against a fight in which the seed plays no part, which would pass the check
        // above.
        Assert.NotEqual(runs[0], runs[1]);
    }

    [Fact]
    public void Steps_and_queries_allocate_nothing()
    {
        using var run = new TestEngine();

        // The library allocates when something lands on a static thing, so this crowd floats: pressed together, touching, overlapping.
        PhysicsWorld.Gravity = Vector2.Zero;
        var (left, right) = (Figure.Spawn(-0.2f)["Chest"], Figure.Spawn(0.2f)["Chest"]);
        var (touch, zone) = (left.Object.Add<Listener>(), At(Vector2.Zero).Add(new CircleCollider { Radius = 9, IsTrigger = true }));
        var overlap = zone.Object.Add<Listener>();
        var finger = left.Object.Add<TargetJoint>();
        List<CastHit> hits = [];
        // A first round warms up, so that lists such as hits have grown before the same round is
        // measured.
        Play();

        Assert.Equal(0, Allocation.BytesOf(Play));
        // Without contacts, overlaps and hits, the zero above would say nothing.
        Assert.True(touch.Stays > 0 && overlap.Stays > 0 && hits.Count > 0);

        void Play()
        {
            for (var i = 0; i < 200; i++)
            {
                right.AddForce(new Vector2(-10, 0));
                // The target shifts by a thousandth every frame, so that setting it is a real
                // change each time.
                finger.Target = new Vector2(-0.2f, 1.47f + i % 2 * 0.001f);
                PhysicsWorld.CircleCastAll(new Vector2(-5, 1), 0.1f, Vector2.UnitX, 10, LayerMask.All, hits);
                run.RunFrames();
            }
        }
    }

    private static Pose[] Brawl(int seed, bool reparent = false)
    {
        using var run = new TestEngine(options => options with { Seed = seed });
        // The ground is a trough whose sides rise from 4 to 9 on either hand, to keep the fighters
        // together.
        At(Vector2.Zero).Add(new EdgeCollider { Points = [new(-9, 9), new(-4, 0), new(4, 0), new(9, 9)] });
        // ToList matters: Spawn runs within the query, so going through it again would spawn five
        // more figures.
        var figures = Enumerable.Range(-2, 5).Select(x => Figure.Spawn(x)).ToList();
        for (var round = 0; round < 10; round++)
        {
            foreach (var figure in figures)
            {
                // The impulses are drawn from the engine's own Random, so the seed and the order
                // of the figures decide the whole fight.
                figure["Chest"].AddImpulse(new Vector2(run.Engine.Random.Next(-30, 30), 20));
                foreach (var limb in reparent ? figure.Limbs : [])
                {
                    limb.Transform.SetParent(null);
                    limb.Transform.SetParent(figure.Transform);
                }
            }

            run.RunSeconds(0.3f);
        }

        return [.. figures.SelectMany(figure => figure.Limbs).Select(limb => limb.Transform.WorldPose)];
    }
}
