/*
 * Checks how a Body turns forces, settings and scene changes into motion. Each test builds its
 * crates through Props, lets the engine run for some frames or seconds and compares poses and
 * speeds with values worked out by hand. Several switch objects off and on again, as a pool does,
 * to see what a body keeps and what it loses. The engine is made before the constructor sets the
 * frame rate, and the expected speeds rest on that rate.
 */
using static Flopkin.Tests.PlatformLayer.Physics.Props;

namespace Flopkin.Tests.PlatformLayer.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly TestEngine run = new();

    /// <summary>
    /// At 50 frames a second a frame lasts 0.02 s, which the force sums below count on.
    /// </summary>
    public BodyTests() => Time.TargetFrameRate = 50;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_push_given_before_the_body_is_active_is_not_lost_and_resizing_keeps_the_mass()
    {
        var body = new Template("Shot", root =>
        {
            root.Add(new Body { Mass = 2, GravityScale = 0 }).AddForce(new Vector2(100, 0));
            root.Add(new CircleCollider { Offset = Vector2.UnitY });
        }).Instantiate().Require<Body>();
        // A force of 100 on a mass of 2 for 0.02 s gives a speed of 1, so the force set inside the
        // template must have been kept until the body was active.
        run.RunFrames();
        AssertNear(new Vector2(1, 0), body.Velocity);

        body.Transform.LocalScale = new Vector2(3);
        body.AddForce(new Vector2(100, 0));
        // Five frames, yet the speed grows only by 1: a force lasts for one step. Had the mass
        // grown with the scale, the gain would be smaller.
        run.RunFrames(5);
        AssertNear(new Vector2(2, 0), body.Velocity);
        // There is no spin because AddForce acts at the centre of mass, which the scaled offset
        // puts 3 above the position.
        Assert.Equal(0, body.AngularVelocity);
        AssertNear(body.Position + new Vector2(0, 3), body.CentreOfMass);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, -0.5f)]
    public void Gravity_is_scaled_and_inertia_follows_mass(float mass, float gravityScale)
    {
        // Damping is set to 0, or the spin would fade during the second that is run.
        var crate = Crate(Vector2.Zero, gravityScale);
        (crate.Mass, crate.AngularDamping) = (mass, 0);
        crate.AddTorque(1, ForceMode.Impulse);
        run.RunSeconds(1);

        AssertNear(PhysicsWorld.Gravity * gravityScale, crate.Velocity);
        // A unit square has an inertia of mass / 6, so an impulse of 1 gives 6 / mass radians a
        // second: about 344 degrees for a mass of 1 and 86 for 4.
        Assert.Equal(float.RadiansToDegrees(6 / mass), crate.AngularVelocity, 1f);
    }

    [Theory]
    [InlineData(BodyConstraints.X, false, true, true)]
    [InlineData(BodyConstraints.Y, true, false, true)]
    [InlineData(BodyConstraints.Position, false, false, true)]
    [InlineData(BodyConstraints.Rotation, true, true, false)]
    [InlineData(BodyConstraints.All, false, false, false)]
    public void A_frozen_body_moves_only_as_it_may_until_released(BodyConstraints frozen, bool inX, bool inY, bool turns)
    {
        var crate = Crate(Vector2.Zero);
        crate.Constraints = frozen;
        // One push tries out each freedom: it drives along X, its point 0.2 above the centre makes
        // the crate turn, and gravity pulls along Y.
        crate.AddForceAt(new Vector2(100, 0), new Vector2(0, 0.2f));
        run.RunSeconds(0.5f);
        var moved = Vector2.Abs(crate.Position);
        Assert.Equal((inX, inY, turns), (moved.X > 0.01f, moved.Y > 0.01f, MathF.Abs(crate.Rotation) > 1));

        crate.Constraints = BodyConstraints.None;
        run.RunSeconds(1);
        // A second of free fall is about 4.9 units, so -4 is reached only if the release sets the
        // crate falling.
        Assert.True(crate.Position.Y < -4);
    }

    [Fact]
    public void A_kinematic_body_goes_where_it_is_told_and_stays_there()
    {
        var crate = Crate(Vector2.Zero);
        crate.Kind = BodyKind.Kinematic;
        crate.MoveTo(new Vector2(1, 0.5f));
        crate.TurnTo(330);
        // The targets are given once. The remaining frames show that the crate neither drifts on
        // nor falls, and that 330 degrees is read as -30.
        run.RunFrames(10);

        AssertNear(new Vector2(1, 0.5f), crate.Position);
        Assert.Equal(-30, crate.Rotation, 0.1f);
    }

    [Fact]
    public void A_pooled_body_comes_back_at_rest_and_still_ignores_what_it_ignored()
    {
        var (ground, crate) = (Ground(), Crate(new Vector2(0, 1)));
        PhysicsWorld.IgnoreCollision(ground, crate.Require<Collider>());
        (crate.Velocity, crate.AngularVelocity) = (new Vector2(9, 0), 90);
        run.RunFrames(3);
        // This force is still pending when the body is switched off and must be dropped with its
        // speed. Otherwise the crate would drift away from x = 5.
        crate.AddForce(new Vector2(500, 0));

        crate.Object.SetActive(false);
        crate.Transform.LocalPose = Pose.Identity with { Position = new Vector2(5, 1) };
        crate.Object.SetActive(true);
        run.RunSeconds(1);

        // From 1 it falls about 4.9 in a second, to roughly -4. Had the ignored pair been
        // forgotten, the ground would have held it at 0.5.
        AssertNear(new Vector2(5, -4), crate.Position, 0.1f);
        Assert.Equal(0, crate.Rotation);
    }

    [Fact]
    public void A_pooled_body_is_out_of_the_way_while_it_waits_and_comes_back_with_its_freeze()
    {
        var (shelf, falling) = (Crate(new Vector2(0, 0)), Crate(new Vector2(0, 2)));
        shelf.Constraints = BodyConstraints.Position;
        run.RunSeconds(0.5f);
        Assert.True(falling.Position.Y > 0.5f);

        shelf.Object.SetActive(false);
        run.RunSeconds(1);
        Assert.True(falling.Position.Y < -2);
        // Only the falling crate is counted, since a parked body is not part of the world.
        Assert.Equal(1, PhysicsWorld.BodyCount);

        (shelf.Transform.Position, falling.Transform.Position) = (new Vector2(5, 0), new Vector2(5, 2));
        shelf.Object.SetActive(true);
        run.RunSeconds(1);
        AssertNear(new Vector2(5, 0), shelf.Position, 0.05f);
        // With nothing below it, a second's fall from 2 would end far under 0.5, so the shelf is
        // solid again as well as frozen.
        Assert.True(falling.Position.Y > 0.5f);
    }

    // A parked body stays in the solver's list, which must not keep it once it is gone.
    [Fact]
    public void A_body_destroyed_while_parked_leaves_the_solver()
    {
        var crate = Crate(Vector2.Zero);
        run.RunFrames();
        var live = SolverBodies();

        crate.Object.SetActive(false);
        run.RunFrames();
        // Parking takes the body out of BodyCount but leaves the solver's own count as it was.
        // Only Destroy, below, lowers that.
        Assert.Equal((live, 0), (SolverBodies(), PhysicsWorld.BodyCount));

        crate.Object.Destroy();
        run.RunFrames();
        Assert.Equal(live - 1, SolverBodies());

        // The library's types are the platform's own business, and are not seen from here.
        static int SolverBodies()
        {
            // Both members are looked up by name, so renaming either one still compiles and fails
            // only when this test runs.
            var world = typeof(Simulation).GetProperty("World")!.GetValue(Engine.Current.Physics)!;
            return ((IEnumerable<object>)world.GetType().GetField("BodyList")!.GetValue(world)!).Count();
        }
    }

    [Fact]
    public void A_parent_moved_by_physics_carries_only_children_that_are_not_simulated()
    {
        var (parent, free, stuck) = (Crate(Vector2.Zero), Crate(new Vector2(3, 0), 0), Crate(new Vector2(-3, 0)));
        run.RunFrames();
        stuck.Simulated = false;
        free.Transform.SetParent(parent.Transform);
        stuck.Transform.SetParent(parent.Transform);
        run.RunSeconds(1);

        // The parent falls about 4.9 in this second. The free child has no gravity and keeps its
        // world position, because its own body places it and not its parent.
        AssertNear(new Vector2(3, 0), free.Position);
        AssertNear(parent.Position + new Vector2(-3, 0), stuck.Position);
        // A body that is not simulated is not found by queries either, though its object moves
        // along.
        Assert.Null(PhysicsWorld.OverlapCircle(stuck.Position, 0.1f, LayerMask.All));
    }

    [Fact]
    public void Values_that_are_not_finite_and_shapes_without_size_never_reach_the_solver()
    {
        Ground();
        var (crate, flat) = (Crate(new Vector2(0, 1)), Crate(new Vector2(0, 3)));
        var nowhere = new Vector2(float.NaN);
        (crate.Mass, crate.Velocity, crate.Require<BoxCollider>().Size) = (float.NaN, nowhere, nowhere);
        crate.AddForceAt(nowhere, nowhere);
        crate.TurnTo(float.PositiveInfinity);
        // A width of 0 leaves no shape to collide with, so this one falls through the ground, to
        // about -16.6 after two seconds.
        flat.Transform.LocalScale = new Vector2(0, 1);
        run.RunSeconds(2);

        // The crate lands at its usual height, so the size it had before the NaN is still in
        // force.
        AssertNear(new Vector2(0, 0.51f), crate.Position);
        Assert.InRange(flat.Position.Y, -30, -5);
        Assert.Null(PhysicsWorld.RayCast(nowhere, Vector2.One, 5, LayerMask.All));
    }
}
