/*
 * Checks what colliders and triggers report when they meet, and what stops them from meeting.
 * Scenes are put together from Props, and a Listener records what it hears: contacts and partings,
 * the colliders that entered, and how many steps a touch lasted. Many cases move things farther in
 * a step than the obstacle is thick, so that only a sweep along the path can find it. Others
 * change layers, groups, shapes or listeners while things are at rest or already known to the
 * world. The expected counts rest on physics steps of 0.02 s.
 */
using static Flopkin.Tests.PlatformLayer.Physics.Props;

namespace Flopkin.Tests.PlatformLayer.Physics;

public sealed class ContactTests : IDisposable
{
    private readonly TestEngine run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_landing_is_told_to_the_collider_and_its_body_with_the_speed_of_the_impact()
    {
        var ground = Ground();
        var body = At(new Vector2(0, 5.5f)).Add<Body>();
        // The collider sits on a child and the body on its parent, so one landing has to reach
        // listeners on two objects.
        var sole = body.Object.AddChild("Sole").Add<BoxCollider>();
        Listener[] listeners = [body.Object.Add<Listener>(), sole.Object.Add<Listener>()];
        // The fall of 5 units takes about a second, which leaves two seconds of contact, or some
        // 100 steps, for Stays.
        run.RunSeconds(3);
        // Destroying the ground has to bring a "parted" as well, and must set the resting body
        // falling again.
        ground.Object.Destroy();
        run.RunFrames(4);

        Assert.All(listeners, listener =>
        {
            Assert.Equal(["contact", "parted"], listener.Heard);
            Assert.Equal((sole, ground), (listener.FirstContact.Collider, listener.FirstContact.Other));
            AssertNear(Vector2.UnitY, listener.FirstContact.Normal);
            // The velocity is that of the other side as seen from the listener: the ground comes
            // up at about 9.8, the root of 2 * 9.8 * 5.
            AssertNear(new Vector2(0, 9.8f), listener.FirstContact.RelativeVelocity, 0.3f);
            Assert.Equal([-0.5f, 0.5f], listener.FirstPoints.Select(point => MathF.Round(point.X, 1)).Order());
            Assert.InRange(listener.Stays, 95, 105);
        });
        Assert.True(body.Velocity.Y < 0);
    }

    [Theory]
    [InlineData(BodyKind.Dynamic)]
    [InlineData(BodyKind.Kinematic)]
    public void A_fast_trigger_hits_the_first_thin_limb_on_its_way_each_time_it_is_fired(BodyKind kind)
    {
        // The nearest limb is deliberately not the first in the list, so an answer in order of
        // creation would be wrong. At 90 a step covers 1.8, and the step from 1.8 to 3.6 jumps
        // over all three.
        var limbs = new[] { 3.3f, 2.9f, 3.1f }.Select(x => Wall(new Vector2(x, 0), new Vector2(0.03f, 1))).ToList();
        var bullet = At(Vector2.Zero);
        bullet.Add(new CircleCollider { Radius = 0.02f, IsTrigger = true });
        var body = bullet.Add(new Body { Kind = kind, GravityScale = 0 });
        // The bullet switches itself off within the callback. The limbs farther along the same
        // step must then no longer be reported.
        var listener = bullet.Add(new Listener { OnEntered = () => bullet.SetActive(false) });
        for (var shot = 0; shot < 2; shot++)
        {
            (bullet.Transform.Position, body.Velocity) = (Vector2.Zero, new Vector2(90, 0));
            // The position and speed were set while the bullet was off from the second shot on,
            // and must hold once it is back.
            bullet.SetActive(true);
            run.RunSeconds(0.2f);
        }

        Assert.Equal([limbs[1], limbs[1]], listener.Entered);
    }

    // The sweeps against still walls are left out only where nothing can pass through: a crate that goes farther in a step
    // than the wall is thick, head on or turning, a thin rod edgewise, and a ball, each stop on the near side.
    [Theory]
    [InlineData(1f, 1f, 0f)]
    [InlineData(1f, 1f, 720f)]
    [InlineData(0.1f, 1.5f, 0f)]
    [InlineData(0f, 0.5f, 0f)]
    public void What_goes_fast_enough_to_pass_through_a_thin_wall_in_a_step_stops_at_it(float width, float height, float spin)
    {
        var wall = Wall(new Vector2(4, 0), new Vector2(0.05f, 6));
        var mover = At(Vector2.Zero);
        // A width of 0 stands for the ball, whose diameter is then the height.
        if (width > 0)
            mover.Add(new BoxCollider { Size = new Vector2(width, height) });
        else
            mover.Add(new CircleCollider { Radius = height / 2 });
        var body = mover.Add(new Body { GravityScale = 0 });
        (body.Velocity, body.AngularVelocity) = (new Vector2(150, 0), spin);

        run.RunSeconds(0.3f);

        // At this speed a step goes three units, sixty times the wall's thickness.
        Assert.True(body.Position.X < wall.Transform.Position.X, $"It passed through the wall, to {body.Position}.");
    }

    // A trigger that acts on nothing leaves the looking to the other side, and a solid cannot look: it has to be known. Nor can
    // a trigger that stays put see one that has jumped over it within a step.
    [Theory]
    [InlineData("on the solid")]
    [InlineData("on the solid, added later")]
    [InlineData("on its body, added later")]
    [InlineData("on the solid, which moves to a layer that the trigger meets")]
    [InlineData("on a trigger")]
    [InlineData("on a trigger, added later")]
    public void A_trigger_that_acts_on_nothing_still_tells_what_listens_for_it_when_it_jumps_over_it(string listener)
    {
        PhysicsWorld.IgnoreLayers(3, 4);
        var holder = At(new Vector2(2, 0));
        holder.Add(new Body { Kind = BodyKind.Kinematic });
        // The wording of a case is its set-up. "later" adds the listener only after two frames,
        // "body" puts it on the holder instead of the wall, and "moves" starts the wall on layer
        // 4, so rewording a case changes what it tests.
        var wall = holder.AddChild("Wall").Add(new BoxCollider { Size = new Vector2(0.1f, 1), IsTrigger = listener.Contains("trigger") });
        wall.Object.Layer = listener.Contains("moves") ? 4 : 0;
        var heard = listener.Contains("later") ? null : wall.Object.Add<Listener>();
        // These frames make the wall known to the world first, so that the late listener and the
        // change of layer have to be noticed afterwards.
        run.RunFrames(2);
        heard ??= (listener.Contains("body") ? holder : wall.Object).Add<Listener>();
        wall.Object.Layer = 0;

        var bullet = At(Vector2.Zero);
        bullet.Layer = 3;
        var shot = bullet.Add(new CircleCollider { Radius = 0.05f, IsTrigger = true });
        // The bullet goes 3 units a step, from 0 straight past the wall at 2. It has no listener
        // itself, so the wall's side alone gives a reason to look.
        bullet.Add(new Body { Kind = BodyKind.Kinematic, Velocity = new Vector2(150, 0) });
        run.RunSeconds(0.3f);

        Assert.Equal([shot], heard.Entered);
    }

    // A solid stays counted as listening for as long as it is in the world with a component that acts on triggers, and no longer.
    [Fact]
    public void The_solids_that_listen_for_a_layer_are_known_through_every_change_of_the_solid_and_its_listener()
    {
        var (first, second) = (Wall(Vector2.Zero, Vector2.One), Wall(new Vector2(3, 0), Vector2.One));
        var physics = first.Object.Engine.Physics;
        var listeners = new[] { first, second }.Select(wall => wall.Object.Add(new Listener { ActsOn = LayerMask.Of(3) })).ToList();
        (first.Object.Layer, second.Object.Layer) = (5, 5);
        // Each step builds on the state left by the one before, so their order matters. Expected
        // holds the layers of the solids that listen, not the layer they listen for.
        var steps = new (string Change, Action Make, LayerMask Expected)[]
        {
            ("both on 5", () => { }, LayerMask.Of(5)),
            ("one moves to 6", () => first.Object.Layer = 6, LayerMask.Of(5, 6)),
            ("it becomes a trigger", () => first.IsTrigger = true, LayerMask.Of(5)),
            ("and solid again", () => first.IsTrigger = false, LayerMask.Of(5, 6)),
            ("it is switched off", () => first.Enabled = false, LayerMask.Of(5)),
            ("and on again", () => first.Enabled = true, LayerMask.Of(5, 6)),
            ("the other's listener goes", () => listeners[1].Destroy(), LayerMask.Of(6)),
            ("the first one's object is switched off", () => first.Object.SetActive(false), LayerMask.None),
        };

        foreach (var (change, make, expected) in steps)
        {
            make();
            // The frame lets changes such as the destroyed listener take effect, and Sync brings
            // the physics up to date before it is asked.
            run.RunFrames(1);
            physics.Sync();
            Assert.True(physics.SolidsListeningFor(3) == expected, $"After \"{change}\": {physics.SolidsListeningFor(3)}.");
        }
    }

    [Fact]
    public void An_overlap_that_either_side_acts_on_is_told_to_both_and_one_that_neither_acts_on_to_neither()
    {
        // The bullet, on layer 3, passes all three posts, covering 6 units in 0.3 s. The fist acts
        // on layer 3 and the bullet acts on the limb's layer 7, so those pairs are told. The zone
        // acts on 9 and the bullet does not act on 5, so that pair is silent.
        var (fist, zone, limb) = (Post(1.5f, layer: 4), Post(2.2f, layer: 5), Post(3, layer: 7));
        (fist.IsTrigger, zone.IsTrigger) = (true, true);
        var fistHears = fist.Object.Add(new Listener { ActsOn = LayerMask.Of(3) });
        var zoneHears = zone.Object.Add(new Listener { ActsOn = LayerMask.Of(9) });

        var bullet = At(Vector2.Zero);
        bullet.Layer = 3;
        var shot = bullet.Add(new CircleCollider { Radius = 0.05f, IsTrigger = true });
        bullet.Add(new Body { Kind = BodyKind.Kinematic, Velocity = new Vector2(20, 0) });
        var bulletHears = bullet.Add(new Listener { ActsOn = LayerMask.Of(7) });
        run.RunSeconds(0.3f);

        Assert.Equal([fist, limb], bulletHears.Entered);
        Assert.Equal([shot], fistHears.Entered);
        Assert.Empty(zoneHears.Entered);

        static BoxCollider Post(float x, int layer)
        {
            var post = Wall(new Vector2(x, 0), new Vector2(0.1f, 1));
            post.Object.Layer = layer;
            return post;
        }
    }

    [Fact]
    public void A_zone_put_over_a_sleeping_body_feels_it_until_it_is_taken_away()
    {
        Ground();
        var crate = Crate(new Vector2(0, 0.5f));
        // Two seconds give the crate time to settle and fall asleep, so that nothing but the new
        // zone can start the overlap.
        run.RunSeconds(2);
        var zone = At(Vector2.Zero);
        zone.Add(new BoxCollider { IsTrigger = true });
        var listener = zone.Add<Listener>();
        run.RunSeconds(1);
        zone.Transform.Position = new Vector2(5, 0);
        run.RunSeconds(1);

        Assert.Equal(["enter", "exit"], listener.Heard);
        // One second is 50 steps: the first brings the "enter" and the other 49 count as stays.
        Assert.Equal((crate, 49), (listener.Entered[0].Body, listener.Stays));
    }

    [Theory]
    [InlineData("pair")]
    [InlineData("group")]
    [InlineData("layers")]
    public void Ignoring_takes_hold_on_resting_things_and_can_be_undone(string way)
    {
        Ground();
        var (shelf, crate) = (Wall(new Vector2(0, 2), Vector2.One), Crate(new Vector2(0, 3)).Require<Collider>());
        var team = new CollisionGroup();
        // The crate already has a group of its own, so the "group" way has to work on something
        // that is in another group.
        new CollisionGroup().Add(crate);
        team.Add(shelf);
        // The shelf gets its own layer, so that ignoring layers 0 and 7 does not let the crate
        // fall through the ground too.
        shelf.Object.Layer = 7;
        run.RunSeconds(2);

        // The crate is resting on the shelf when the rule changes, so an existing contact has to
        // be given up. It then drops from 3 to the ground, at 0.5.
        Ignore(true);
        run.RunSeconds(2);
        Assert.Equal(0.5f, crate.Transform.Position.Y, 0.05f);

        crate.Transform.Position = new Vector2(0, 3);
        // The crate is put back at shelf height while still ignoring it. These two frames let it
        // sink by only about a hundredth, so that it is held again once the rule is undone.
        run.RunFrames(2);
        Ignore(false);
        run.RunSeconds(2);
        Assert.Equal(3, crate.Transform.Position.Y, 0.05f);

        void Ignore(bool ignore)
        {
            if (way == "pair")
                PhysicsWorld.IgnoreCollision(shelf, crate, ignore);
            else if (way == "layers")
                PhysicsWorld.IgnoreLayers(0, 7, ignore);
            else if (ignore)
                team.Add(crate);
            else
                team.Remove(crate);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_crate_comes_to_rest_inside_a_concave_cup(float facing)
    {
        // The inner floor is at height 1, the left wall reaches 3 and the broader right one 2. A
        // unit crate therefore rests at 1.5 inside and at 2.5 on the right rim.
        Vector2[] outline = [new(-2, 0), new(-2, 3), new(-1, 3), new(-1, 1), new(0, 1), new(1, 1), new(1, 2), new(3, 2), new(3, 0)];
        var cup = At(Vector2.Zero).Add(new PolygonCollider { Points = outline });
        var (inside, onRim) = (Crate(new Vector2(0, 4)), Crate(new Vector2(2.5f * facing, 4)));
        run.RunFrames(2);
        // A facing of -1 mirrors a cup that is already in the world, which also reverses the order
        // of its points. Its shape has to be built anew and still be solid on the proper side.
        cup.Transform.LocalScale = new Vector2(facing, 1);
        run.RunSeconds(2);

        AssertNear(new Vector2(0, 1.5f), inside.Position, 0.05f);
        AssertNear(new Vector2(2.5f * facing, 2.5f), onRim.Position, 0.05f);
        // At height 1.5 the ray crosses both walls, yet the cup may be listed only once.
        Assert.Single(PhysicsWorld.RayCastAll(new Vector2(-9, 1.5f), Vector2.UnitX, 20, LayerMask.All), hit => hit.Collider == cup);
    }

    [Fact]
    public void A_fault_in_a_callback_is_logged_and_the_other_side_is_still_told()
    {
        // The strict engine is closed before another is opened. Dispose runs again after the test,
        // so closing it twice has to work.
        run.Dispose();
        using var lenient = new TestEngine(options => options with { IsStrict = false });
        // Both sides throw, so whichever is told first, its fault must not keep the event from the
        // second.
        Listener[] sides = [.. new[] { Ground().Object, Crate(new Vector2(0, 1)).Object }.Select(side =>
            side.Add(new Listener { OnEntered = () => throw new InvalidOperationException() }))];
        lenient.RunSeconds(1);
        Assert.All(sides, side => Assert.Equal(["contact"], side.Heard));
    }
}
