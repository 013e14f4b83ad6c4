/*
 * Builds small scenes of crates, wheels and joints, lets simulated time run and checks where the
 * bodies end up. The tests share one path: place the parts, run so that the joints take hold,
 * often change something and run on, then measure. The engine field is set before a test body
 * starts, since scene objects and the static physics world need a running engine. xunit makes a
 * new instance of the class for each case, so no scene carries over to the next.
 */
using static Flopkin.Tests.PlatformLayer.Physics.Props;

namespace Flopkin.Tests.PlatformLayer.Physics;

public sealed class JointTests : IDisposable
{
    private readonly TestEngine run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_cart_drives_right_at_a_negative_motor_speed_whichever_way_it_faces(float facing)
    {
        At(Vector2.Zero).Add(new EdgeCollider { Points = [.. Enumerable.Range(-5, 60).Select(x => new Vector2(x, 0))] });
        var cart = new Template("Cart", root =>
        {
            root.Add(new Body { Mass = 10 });
            root.Add(new BoxCollider { Size = new Vector2(2, 0.4f) });
            foreach (var place in new Vector2[] { new(-0.8f, -0.4f), new(0.7f, -0.4f) })
            {
                var wheel = root.AddChild("Wheel", place);
                wheel.Add(new CircleCollider { Radius = 0.4f, Material = new(Friction: 1) });
                root.Add(new WheelJoint { ConnectedBody = wheel.Add(new Body { Mass = 2 }), Anchor = place });
            }
        }).Instantiate(new Vector2(0, 0.9f));
        // The wheels start 0.1 above the ground (0.9 less 0.4 for the anchor and 0.4 for the
        // radius), so the cart drops and settles before the motors start.
        run.RunSeconds(1);

        cart.Transform.LocalScale = new Vector2(facing, 1);
        cart.GetAllInChildren<WheelJoint>().ForEach(axle => (axle.UseMotor, axle.MotorSpeed) = (true, -720));
        run.RunSeconds(4);

        // 720 degrees a second are 4π radians a second, which at a radius of 0.4 roll the cart at
        // about 5.03. Four seconds of that make 20.1, less what starting from rest costs, hence 15
        // to 21.
        AssertNear(new Vector2(4 * MathF.PI * 0.4f, 0), cart.Require<Body>().Velocity, 0.2f);
        Assert.InRange(cart.Transform.Position.X, 15, 21);
        Assert.InRange(cart.Transform.Rotation, -5, 5);
    }

    /// <summary>
    /// Gravity picks the limit. Unmirrored, the beam lies right of its anchor and sinks clockwise
    /// to the smaller limit, whichever order the two were given in. Mirrored, it lies on the left
    /// and sinks the other way, to 10.
    /// </summary>
    [Theory]
    [InlineData(1, -20, 10, -20)]
    [InlineData(1, 10, -20, -20)]
    [InlineData(-1, -20, 10, 10)]
    public void Hinge_limits_count_from_the_pose_as_built_and_are_not_mirrored(float facing, float lower, float upper, float expected)
    {
        var post = At(Vector2.Zero).Add(new Body { Kind = BodyKind.Static });
        var beam = Crate(new Vector2(1, 0));
        beam.Transform.Rotation = 30;
        beam.Transform.SetParent(post.Transform);
        var hinge = beam.Object.Add(new HingeJoint { ConnectedBody = post, Anchor = new Vector2(-1, 0), UseLimits = true });
        hinge.SetLimits(lower, upper);
        run.RunSeconds(1);

        // The 720 degrees are two whole turns: they leave the pose as it was, and must not be
        // counted into the hinge's angle.
        post.Transform.LocalPose = new Pose(new Vector2(5, 5), 720, new Vector2(facing, 1));
        run.RunSeconds(2);

        Assert.Equal(expected, hinge.Angle, 2.5f);
        Assert.Equal(30 * facing + expected, beam.Rotation, 2.5f);
    }

    [Theory]
    [InlineData(typeof(FixedJoint))]
    [InlineData(typeof(RelativeJoint))]
    [InlineData(typeof(TargetJoint))]
    [InlineData(typeof(HingeJoint))]
    [InlineData(typeof(DistanceJoint))]
    public void A_new_joint_without_a_second_body_holds_things_where_they_are_while_it_is_on(Type kind)
    {
        var crate = Crate(Vector2.Zero);
        var joint = crate.Object.Add((Joint)Activator.CreateInstance(kind)!);
        // Moved after the joint was added but before any step has run: the joint must hold the
        // crate at this pose, not at the one it was added in.
        crate.Transform.LocalPose = new Pose(new Vector2(0, -3), 40, Vector2.One);
        run.RunSeconds(2);
        AssertNear(new Vector2(0, -3), crate.Position);
        Assert.Equal(40, crate.Rotation, 0.5f);

        joint.Enabled = false;
        run.RunSeconds(1);
        Assert.True(crate.Position.Y < -7);
    }

    [Fact]
    public void A_relative_joint_takes_its_body_to_the_offsets_and_tears_on_torque()
    {
        var (hand, item) = (Crate(Vector2.Zero), Crate(new Vector2(3, 0)));
        (hand.Constraints, hand.Transform.Rotation) = (BodyConstraints.All, 90);
        var joint = item.Object.Add(new RelativeJoint { ConnectedBody = hand, LinearOffset = new Vector2(2, 0), AngularOffset = 45 });
        run.RunSeconds(1);
        // The offsets count in the hand's frame, which is turned by 90 degrees: (2, 0) becomes (0,
        // 2), and 45 becomes 135.
        AssertNear(new Vector2(0, 2), item.Position);
        Assert.Equal(135, item.Rotation, 0.5f);

        joint.BreakTorque = 50;
        item.AddTorque(60);
        run.RunFrames(3);
        Assert.False(joint.Exists());
    }

    /// <summary>
    /// Frequency 0 makes the spring a stiff rod of length 2. At 1 it sags by gravity over the
    /// squared angular frequency, 9.81 / (2π)² ≈ 0.25, whatever the mass.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2.25f)]
    public void A_spring_gives_by_its_frequency(float frequency, float length)
    {
        var crate = Crate(new Vector2(0, -1));
        crate.Object.Add(new SpringJoint { Distance = 2, Frequency = frequency, DampingRatio = 1 });
        run.RunSeconds(4);
        AssertNear(new Vector2(0, -length), crate.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_joint_goes_quietly_when_its_other_body_is_destroyed_or_pooled(bool destroy)
    {
        var (hook, crate) = (Crate(new Vector2(0, 2)), Crate(Vector2.Zero));
        hook.Kind = BodyKind.Kinematic;
        var (joint, listener) = (crate.Object.Add(new FixedJoint { ConnectedBody = hook }), crate.Object.Add<Listener>());
        run.RunSeconds(1);
        AssertNear(Vector2.Zero, crate.Position);

        if (destroy)
            hook.Object.Destroy();
        else
            hook.Object.SetActive(false);
        run.RunSeconds(1);

        Assert.False(joint.Exists());
        // The listener would have noted "torn" if the loss of the other body were reported as a
        // break.
        Assert.Empty(listener.Heard);
        Assert.True(crate.Position.Y < -4);
    }

    [Fact]
    public void A_pooled_figure_comes_back_with_its_joints()
    {
        Ground();
        var figure = Figure.Spawn();
        run.RunSeconds(0.5f);
        figure.Object.SetActive(false);
        run.RunFrames(3);
        // The ground is a collider without a body, so it does not show up in the count.
        Assert.Equal((0, 0), (PhysicsWorld.BodyCount, PhysicsWorld.JointCount));

        figure.Transform.Position += new Vector2(10, 0);
        figure.Object.SetActive(true);
        run.RunSeconds(1);
        AssertNear(new Vector2(10.05f, Figure.HeadHeight), figure["Head"].Position, 0.1f);
    }
}
