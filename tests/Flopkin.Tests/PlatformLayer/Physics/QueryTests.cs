/*
 * Places colliders and asks the physics world about them directly, with rays, swept shapes,
 * overlaps and closest points. No test here runs a frame or a step, so the answers must come from
 * the scene as it stands at the time of the call. The expected numbers follow from the shapes'
 * outlines.
 */
using static Flopkin.Tests.PlatformLayer.Physics.Props;

namespace Flopkin.Tests.PlatformLayer.Physics;

public sealed class QueryTests : IDisposable
{
    private readonly TestEngine run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Casts_give_hits_nearest_first_and_count_the_collider_they_start_in()
    {
        // Created from farthest to nearest, so the expected order cannot come from the order of
        // creation. The wall at 2 is left out by its layer, the one at -2 lies behind the ray.
        var far = Wall(new Vector2(900, 0), Vector2.One);
        var ball = At(new Vector2(4, 0)).Add(new CircleCollider { IsTrigger = true });
        var around = Crate(Vector2.Zero).Require<Collider>();
        Wall(new Vector2(2, 0), Vector2.One).Object.Layer = 3;
        Wall(new Vector2(-2, 0), Vector2.One);

        // The direction is 7 long, yet the distances below are in world units: 4 less the ball's
        // radius of 0.5 is 3.5.
        var hits = PhysicsWorld.RayCastAll(Vector2.Zero, new Vector2(7, 0), float.PositiveInfinity, LayerMask.Of(0));

        Assert.Equal([around, ball, far], hits.Select(hit => hit.Collider));
        Assert.Equal([0, 3.5f, 899.5f], hits.Select(hit => MathF.Round(hit.Distance, 2)));
        Assert.All(hits, hit => AssertNear(-Vector2.UnitX, hit.Normal));
        // Only the crate around the start is left: the ball is a trigger, and the far wall begins
        // at 899.5. The list passed in still holds three hits, which must not stay in the result.
        Assert.Single(PhysicsWorld.RayCastAll(Vector2.Zero, Vector2.UnitX, 899, LayerMask.Of(0), hits, hitTriggers: false));
    }

    [Fact]
    public void Circles_and_boxes_stop_where_their_outline_meets_a_collider()
    {
        Wall(new Vector2(5, -1), new Vector2(2, 2));

        var graze = PhysicsWorld.CircleCast(new Vector2(0, 0.6f), 1, Vector2.UnitX, 10, LayerMask.All)!.Value;
        // The circle's centre runs 0.6 above the corner at (4, 0), so they touch when it is 0.8
        // short of it (0.8² + 0.6² = 1): 4 - 0.8 = 3.2.
        Assert.Equal(3.2f, graze.Distance, 0.01f);
        AssertNear(new Vector2(4, 0), graze.Point);
        AssertNear(new Vector2(-0.8f, 0.6f), graze.Normal, 0.05f);
        Assert.Null(PhysicsWorld.CircleCast(new Vector2(0, 1.1f), 1, Vector2.UnitX, 10, LayerMask.All));

        var tip = PhysicsWorld.BoxCast(new Vector2(5, 3), Vector2.One, 45, -Vector2.UnitY, 10, LayerMask.All)!.Value;
        // Turned by 45 degrees, a unit box reaches half its diagonal, √0.5 ≈ 0.71, below its
        // centre.
        Assert.Equal(3 - MathF.Sqrt(0.5f), tip.Distance, 0.01f);
        AssertNear(new Vector2(5, 0), tip.Point);
        Assert.Single(PhysicsWorld.OverlapBoxAll(new Vector2(5, -1), new Vector2(9, 0.1f), 0, LayerMask.All));
    }

    [Fact]
    public void Queries_see_what_was_spawned_moved_and_resized_while_time_stands_still()
    {
        Time.Scale = 0;
        var crate = Crate(Vector2.Zero);
        Assert.Equal(crate, PhysicsWorld.OverlapCircle(Vector2.Zero, 0, LayerMask.All)?.Body);

        crate.Transform.LocalPose = new Pose(new Vector2(10, 0), 90, new Vector2(4, 1));
        Assert.Empty(PhysicsWorld.OverlapCircleAll(Vector2.Zero, 1, LayerMask.All));
        // The long side now stands upright and ends at y = 2. A cast without direction finds what
        // the circle already overlaps, here by 0.1.
        var hit = PhysicsWorld.CircleCast(new Vector2(10, 2.2f), 0.3f, Vector2.Zero, float.PositiveInfinity, LayerMask.All);
        AssertNear(new Vector2(10, 2), hit!.Value.Point);
    }

    [Fact]
    public void Bounds_and_closest_points_follow_a_mirror_even_while_switched_off()
    {
        var box = Wall(Vector2.Zero, new Vector2(2, 1));
        (box.Offset, box.Enabled, box.Transform.LocalScale) = (new Vector2(3, 0), false, new Vector2(-2, 2));

        // The mirror takes the offset along: the centre lies at 3 × -2 = -6, with half a width of
        // 2 and half a height of 1.
        Assert.Equal(new Rect(new Vector2(-8, -1), new Vector2(-4, 1)), box.Bounds);
        AssertNear(new Vector2(-4, 1), box.ClosestPoint(new Vector2(0, 5)));
        AssertNear(new Vector2(-5, 0.5f), box.ClosestPoint(new Vector2(-5, 0.5f)));
    }
}
