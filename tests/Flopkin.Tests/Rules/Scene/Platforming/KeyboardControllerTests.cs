/*
 * Drives a platform runner with simulated keys and checks its running, double jump, wall jump and
 * slide. The constructor builds a floor, a wall and the runner, then lets it land, so each test
 * starts from rest on the ground. The ground and wall masks must match the layers of those two
 * colliders, because the controller tells floor from wall by them.
 */
using Flopkin.Game.Scene.Platforming;

namespace Flopkin.Tests.Rules.Scene.Platforming;

public sealed class KeyboardControllerTests : IDisposable
{
    private const float WallX = 20;

    private readonly TestEngine game = new();
    private readonly Body runner;
    private readonly Transform camera = new SceneObject("Camera").Transform;

    public KeyboardControllerTests()
    {
        // The offset puts the floor's upper face at y = 0; the wall's near face lies at x = WallX
        // in the same way.
        new SceneObject("Floor") { Layer = Layers.Ground }.Add(new BoxCollider { Size = new(100, 2), Offset = new(0, -1) });
        new SceneObject("Wall") { Layer = Layers.Block }.Add(new BoxCollider { Size = new(2, 100), Offset = new(WallX + 1, 0) });
        runner = new Template("Runner", root =>
        {
            root.Add(new Body { Constraints = BodyConstraints.Rotation });
            // Without friction the box does not stick to floor or wall, so its speed comes from
            // the controller.
            root.Add(new BoxCollider { Size = Vector2.One, Material = new PhysicsMaterial(Friction: 0) });
            root.Add(new Perfect2DController
            {
                data = new() { whatIsGround = LayerMask.Of(Layers.Ground), whatIsWall = LayerMask.Of(Layers.Block) },
                cam = camera,
            });
        }).Instantiate(new Vector2(0, 0.52f)).Require<Body>();
        // The box starts 0.02 above its resting height of 0.5 and needs a moment to touch down.
        game.RunSeconds(0.5f);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_runs_the_way_it_faces_and_stops_with_the_camera_above_it()
    {
        game.HoldKey(Key.A);
        game.RunSeconds(1);
        Assert.InRange(runner.Position.X, -14, -9);
        // Facing is kept in the sign of the horizontal scale.
        Assert.Equal(-1, runner.Transform.LocalScale.X);

        game.ReleaseKey(Key.A);
        game.RunSeconds(2);
        Assert.Equal(0, runner.Velocity.X, 0.01f);
        Assert.Equal(0, Vector2.Distance(runner.Position + new Vector2(0, 3), camera.Position), 0.05f);
    }

    [Fact]
    public void It_jumps_once_more_in_the_air_and_no_more()
    {
        Assert.Equal(0.5f, runner.Position.Y, 0.05f);
        // The calls run from left to right, so these are the ground jump, the air jump and a
        // refused third.
        Assert.Equal([true, true, false], [Jumps(), Jumps(), Jumps()]);
        game.RunSeconds(5);
        Assert.True(Jumps());

        bool Jumps()
        {
            game.Strike(Key.W);
            game.RunSeconds(0.05f);
            var isRising = runner.Velocity.Y > 12;
            // Lets the speed of this jump fall off, so that the next call does not take what is
            // left of it for a new jump.
            game.RunSeconds(0.4f);
            return isRising;
        }
    }

    [Fact]
    public void It_jumps_off_a_wall()
    {
        // The runner's half width is 0.5, which leaves a gap of 0.02 to the wall, well above the
        // floor.
        runner.Transform.Position = new Vector2(WallX - 0.52f, 10);
        game.RunSeconds(0.1f);
        // Clinging to the wall switches gravity off; the jump has to switch it back on.
        Assert.Equal(0, runner.GravityScale);

        game.HoldKey(Key.W);
        game.RunSeconds(0.1f);
        Assert.True(runner.Velocity is { X: < -3, Y: > 12 }, $"It left at {runner.Velocity}.");
        Assert.Equal(1, runner.GravityScale);
    }

    [Fact]
    public void It_crouches_and_keeps_its_speed_in_a_slide()
    {
        game.HoldKey(Key.A);
        game.RunSeconds(0.3f);
        // Crouch is pressed while the runner is still at speed, before the run key goes up, so it
        // turns into a slide.
        game.HoldKey(Key.S);
        game.ReleaseKey(Key.A);
        game.RunSeconds(0.5f);
        Assert.Equal(0.5f, runner.Require<BoxCollider>().Size.Y);
        // With no run key held, this speed can only be what the slide has kept.
        Assert.True(runner.Velocity.X < -9);

        game.ReleaseKey(Key.S);
        game.RunSeconds(0.1f);
        Assert.Equal(1, runner.Require<BoxCollider>().Size.Y);
    }
}
