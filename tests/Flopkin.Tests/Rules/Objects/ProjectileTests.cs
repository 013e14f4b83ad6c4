/*
 * Checks bullets, shells, cone guns, tracers and aim lines, from the shot to what it hits. The
 * tests build small guns and projectiles from templates, fire them, and let simulated time run
 * until the hit or the end of the range. Pooled projectiles are fired more than once where it
 * matters, to show that nothing is left over from the shot before. Plate supplies a heavy,
 * weightless target whose speed tells how hard it was pushed.
 */
using Flopkin.Content.Guns;
using Flopkin.Content.Units;
using Flopkin.Game.Objects.Actions.Aiming;

namespace Flopkin.Tests.Rules.Objects;

public sealed class ProjectileTests : IDisposable
{
    private readonly TestGame game = TestGame.InSandbox();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The bullet starts with a budget of 10 and pays each plate's resistance, stopping at the
    /// first it can't afford. Resistance 4 leaves 6 and then 2, so the third plate gets nothing,
    /// while 3 leaves 7 and then 4, enough for all three. A push is 0.85 of the one before: 200,
    /// 170, 144.5.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 200, 170, 0f })]
    [InlineData(3, new[] { 200, 170, 144.5f })]
    [InlineData(6, new[] { 200, 0, 0f })]
    [InlineData(11, new[] { 0, 0, 0f })]
    public void A_bullet_pushes_on_until_its_budget_is_spent_and_comes_back_as_new(float resistance, float[] pushes)
    {
        var template = new Shot("projectiles/bullet").ToTemplate("Slug", bullet => bullet.MyMaterialCustom.BreakThrough = 10);
        var plates = pushes.Select((_, i) => Plate(x: 2 + 0.3f * i, resistance)).ToList();

        for (var round = 1; round <= 2; round++)
        {
            var bullet = template.Spawn(new Vector2(0, 5));
            bullet.Require<Body>().Velocity = new Vector2(80, 0);
            game.RunSeconds(0.1f);

            Assert.False(bullet.IsActive);
            foreach (var (plate, push) in plates.Zip(pushes))
                Assert.Equal(round * push, plate.Velocity.X * plate.Mass / Time.PhysicsStep, 0.1f);
        }
    }

    [Fact]
    public void A_solid_shell_passes_its_shooter_and_hurts_it_when_it_is_used_again()
    {
        var shell = new Template("Shell", root =>
        {
            root.Add<Body>();
            root.Add(new CircleCollider { Radius = 0.1f });
            root.Add(new Projectile { Dmg = 10, layer = LayerMask.Of(Layers.Limb) });
        });
        Unit[] pair = [game.SpawnUnit(), game.SpawnUnit(x: 3)];
        game.RunSeconds(1);

        // The units shoot in turn, so the one that was spared as the shooter in the first round is
        // the target in the second.
        foreach (var (shooter, target) in pair.Zip(pair.Reverse()))
        {
            // Health is read before the shot, because the second shooter has already lost 10.
            var (chest, health) = (shooter.rgMainMovement, shooter.currentHp);
            // The shell starts inside the shooter's own chest, so it would hit the shooter at once
            // if it weren't let through.
            chest.Object.Add(new Shooter { pivotSpam = chest.Transform, bulletObj = shell, Raycast = false })
                .Shoot(target.PosMain - shooter.PosMain, 700);
            game.RunSeconds(1.5f);

            Assert.Equal((health, 90), (shooter.currentHp, target.currentHp));
        }
    }

    [Theory]
    [InlineData(44, true)]
    [InlineData(46, false)]
    public void A_cone_hits_within_half_its_opening(float angle, bool hits)
    {
        var victim = game.SpawnUnit();
        var head = FigureYard.LimbOf(victim, Limb.Head);
        var gun = new SceneObject("Cone");
        // Puts the gun 3 away, up and to the left of the head, so that the head lies the given
        // angle below the gun's axis, which points right. The opening of 90 reaches 45 to either
        // side, so 44 hits and 46 misses.
        gun.Transform.Position = head.Transform.Position + Angles.ToDirection(180 - angle) * 3;
        var axis = gun.AddChild("Axis", Vector2.UnitX).Transform;

        gun.Add(new ConeGun { directionPointDefault = axis, range = 5, viewAngle = 90, targetMask = LayerMask.All, dmgDefault = 1 })
            .OnActive();
        game.RunFrames(2);

        Assert.Equal(hits, head.currentBodyPartsHP < head.MaxBodyPartsHP);
    }

    /// <summary>
    /// A target at (-1, 1) lies at 135 degrees, and half a turn from that is -45. One straight
    /// above is not on the left, so it keeps its 90.
    /// </summary>
    [Theory]
    [InlineData(1, 45)]
    [InlineData(-1, -45)]
    [InlineData(0, 90)]
    public void A_rotator_turns_half_round_for_a_target_on_the_left(float x, float angle)
    {
        var rotator = new SceneObject("Arm").AddChild("Gun").Add<TransformRotateGun>();

        rotator.OnLockup(new SceneObject("Target") { Transform = { Position = new Vector2(x, 1) } }.Transform);

        // Compares by the shortest turn, so that 315 and -45 count as the same angle.
        Assert.Equal(0, Angles.ShortestTurn(angle, rotator.Transform.Rotation), 0.01f);
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("wall")]
    [InlineData("figure")]
    public void A_tracer_flies_to_what_stops_it_or_to_the_end_of_its_range_and_goes_back_to_its_pool(string target)
    {
        var muzzle = new SceneObject("Turret") { Transform = { Position = new Vector2(-1, 1.5f) } };
        // The plate is 0.1 thick, so with its centre at 3.05 the face towards the muzzle is at x
        // 3, where the tracer is expected to stop.
        if (target == "wall")
            Plate(x: 3, resistance: 0).Transform.Position = new Vector2(3.05f, 1.5f);
        var victim = target == "figure" ? game.SpawnUnit(x: 5) : null;
        game.RunSeconds(1);
        var aim = victim is null ? Vector2.UnitX : victim.PosMain - muzzle.Transform.Position;
        SceneObject? flying = null;
        // The builder hands out the instance it makes, which gives the test a hold on the tracer
        // that the gun fires.
        var tracer = new Template("Tracer", root => flying = root);
        var gun = muzzle.Add(new Shooter { pivotSpam = muzzle.Transform, bulletObj = tracer, dmgDefault = 10 }.Casting(12));

        gun.Shoot(aim, speed: 40);
        Assert.True(flying!.IsActive);
        var end = Vector2.Zero;
        Assert.True(game.RunUntil(() =>
        {
            // Keeps the last position seen in flight, so the result doesn't rest on where the
            // object is once it is back in its pool.
            if (flying.IsActive)
                end = flying.Transform.Position;
            return !flying.IsActive;
        }, 1));

        var expected = target switch
        {
            "figure" => victim!.PosMain,
            "wall" => new Vector2(3, 1.5f),
            _ => muzzle.Transform.Position + aim * 12,
        };
        Assert.InRange(Vector2.Distance(expected, end), 0, 0.7f);
        // Without a victim both sides of the comparison are null, which gives false, as the rows
        // without a figure expect.
        Assert.Equal(target == "figure", victim?.currentHp < victim?.MaxHp);
    }

    [Fact]
    public void An_aim_line_that_meets_nothing_ends_at_the_full_length_of_its_ray()
    {
        var gun = game.Spawn("LaserRifle", 0, 3).Require<ActivityItem>();
        // Keeps the gun from falling, so that the muzzle and the direction stay put while the line
        // is measured.
        gun.Freeze();
        gun.Flip();
        game.RunSeconds(0.5f);

        gun.ActiveItem(true, isOne: true);
        game.RunFrames(2);

        var line = gun.Object.GetInChildren<LineRenderer>()!.Points;
        var (muzzle, direction) = (line[0], gun.DirectionVector.Normalized());
        // With nothing in the way the line must run the full 25 from the muzzle. The gun was
        // flipped, so it has to point left.
        Assert.InRange(Vector2.Distance(muzzle + direction * 25, line[1]), 0, 0.01f);
        Assert.True(direction.X < -0.9f);
    }

    /// <summary>
    /// Placed at y 5, the height the bullets fly at. The mass of 100 keeps the plates nearly still
    /// while they are being hit.
    /// </summary>
    private static Body Plate(float x, float resistance)
    {
        var plate = new SceneObject("Plate") { Layer = Layers.Block, Transform = { Position = new Vector2(x, 5) } };
        plate.Add(new BoxCollider { Size = new Vector2(0.1f, 1) });
        plate.Add(new MaterialCustom { resistForce = resistance });
        return plate.Add(new Body { Mass = 100, GravityScale = 0 });
    }
}
