/*
 * Checks effects that act on what lies around a point, such as blasts, a fire bomb, a black hole,
 * random spawners and resizing. A typical test builds its effect on a bare object from At, calls
 * Use, and then advances the game clock by hand before it looks at the result. Ball gives a
 * weightless body to push or pull, and AddHole a black hole with known settings. The units and
 * vehicles are read back from BattleManager.Current, which is reached statically, so the test game
 * is made before a test runs and disposed after it.
 */
using Flopkin.Content.Units;

namespace Flopkin.Tests.Rules.Objects;

public sealed class AreaEffectTests : IDisposable
{
    /// <summary>
    /// The balls, holes and rockets placed here have a gravity scale of 0, so a velocity they show
    /// comes from the effect under test.
    /// </summary>
    private static readonly Vector2 Sky = new(0, 12);

    private readonly TestGame game = TestGame.InSandbox();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The blast at (0, 1) has range 3, so the unit at x 1 is inside and the one at x -4 is
    /// outside. The near unit must lose exactly 2 for each of its body parts; a limb counted twice
    /// would take more. No time runs between Use and the asserts, so the damage has to be dealt
    /// within the call.
    /// </summary>
    [Fact]
    public void An_explosion_hurts_each_limb_once_and_nothing_beyond_its_range()
    {
        var (near, far) = (game.SpawnUnit(x: 1), game.SpawnUnit(x: -4));
        game.RunSeconds(0.5f);
        At(new Vector2(0, 1)).Add(new Explosion { range = 3, Dmg = 2, Power = 5 }).Use();

        Assert.Equal(near.MaxHp - 2 * near.bodyParts.Count, near.currentHp);
        Assert.Equal(far.MaxHp, far.currentHp);
    }

    [Fact]
    public void An_anti_organic_blast_passes_through_other_layers()
    {
        // The ball is only 1 away from the blast, well within its range of 3, but lies on the
        // Block layer. The mask holds Limb alone, so even Power 9 must leave its velocity at
        // exactly zero.
        var (unit, ball) = (game.SpawnUnit(), Ball(new Vector2(1, 1)));
        game.RunFrames();
        At(Vector2.UnitY).Add(new AntiOrganic { range = 3, Dmg = 1, Power = 9, ImpactLayer = LayerMask.Of(Layers.Limb) }).Use();
        game.RunFrames(3);

        Assert.True(unit.currentHp < unit.MaxHp);
        Assert.Equal(Vector2.Zero, ball.Velocity);
    }

    [Fact]
    public void A_converter_replaces_each_unit_of_its_kinds_once()
    {
        var (target, bystander) = (game.SpawnUnit(x: 1), game.SpawnUnit("Knight", x: -1));
        var place = target.PosMain;
        // Both units stand within range, and only the code name separates them. The converted unit
        // leaves the list and its replacement is added at the end, which is why the Knight,
        // spawned second, comes first afterwards.
        At(Vector2.UnitY).Add(new BombConvertible { range = 3, codenamesTarget = ["Flopkin"], codenameConvert = "Boxer" }).Use();

        Assert.Equal(["Knight", "Boxer"], BattleManager.Current.units.Select(unit => unit.codeName));
        // The replacement's root is set 0.25 below the old unit's main position, so the place is
        // stored before the conversion.
        Assert.Equal(place.Y - 0.25f, BattleManager.Current.units[1].Transform.Position.Y, 0.01f);
        Assert.True(bystander.Object.IsActive);
    }

    [Fact]
    public void A_fire_bomb_lights_living_limbs_that_can_still_burn_and_is_gone_after_its_delay()
    {
        var (living, dead) = (game.SpawnUnit(x: 1), game.SpawnUnit(x: -1));
        game.RunSeconds(0.5f);
        dead.OnShockDeath();
        var head = FigureYard.LimbOf(living, Limb.Head);
        // Setting this beforehand marks the head as a limb that can't be lit again, so it must end
        // up as the one living limb that isn't burning.
        head.IsCorrosived = true;
        var bomb = At(Vector2.UnitY);
        bomb.Add(new FireBomb { range = 4, ImpactLayer = LayerMask.Of(Layers.Limb) }).Use();
        // The two waits bracket the delay: the bomb is still there after 0.15 seconds and gone
        // after 0.25.
        game.RunSeconds(0.15f);
        Assert.True(bomb.Exists());
        game.RunSeconds(0.1f);
        Assert.False(bomb.Exists());

        game.RunSeconds(0.3f);
        Assert.All(living.bodyParts, limb => Assert.Equal(limb != head, limb.IsCorrosive));
        Assert.DoesNotContain(dead.bodyParts, limb => limb.IsCorrosive);
    }

    /// <summary>
    /// With intensity 10 the expected pull is 10 divided by the distance, at most 20: 10 / 2 = 5
    /// and 10 / 0.5 = 20, while 10 / 0.001 is held at 20. At distance 0 there is no direction to
    /// pull in, so the force is 0. A tornado at distance 2 gives 10 inwards and 5 across. The rows
    /// with several colliders expect the same numbers as those with one, because the pull goes by
    /// body.
    /// </summary>
    [Theory]
    [InlineData(2, false, -5, 0)]
    [InlineData(0.5f, false, -20, 0)]
    [InlineData(0.001f, false, -20, 0)]
    [InlineData(0, false, 0, 0)]
    [InlineData(2, true, -10, 5)]
    [InlineData(2, false, -5, 0, 3)]
    [InlineData(2, true, -10, 5, 2)]
    public void A_black_hole_pulls_each_body_once_by_distance_up_to_a_bound(
        float distance, bool isTornado, float forceX, float forceY, int colliders = 1)
    {
        var ball = Ball(Sky + new Vector2(distance, 0), colliders);
        var hole = AddHole(At(Sky));
        hole.isTornado = isTornado;
        hole.Use();
        // Stopping as soon as the ball moves keeps later steps from adding to its velocity, so
        // that dividing by the physics step gives back the force. In the row at distance 0 the
        // ball never moves and the full 0.1 seconds pass.
        game.RunUntil(() => ball.Velocity != Vector2.Zero, seconds: 0.1f);

        Assert.Equal(forceX, ball.Velocity.X / Time.PhysicsStep, 0.01f);
        Assert.Equal(forceY, ball.Velocity.Y / Time.PhysicsStep, 0.01f);
    }

    [Fact]
    public void A_black_hole_comes_back_from_its_pool_fresh()
    {
        var template = new Template("Hole", root =>
        {
            root.Add(new Body { GravityScale = 0 });
            AddHole(root).Main = root.Add(new CircleCollider { Radius = 0.1f });
        });
        var hole = template.Spawn(Sky).Require<BlackHole>();
        hole.Use();
        Assert.Equal(BodyConstraints.All, hole.Require<Body>().Constraints);
        // The hole lives for 1 second, so by now it is back in its pool and the next Spawn must
        // return the same object.
        game.RunSeconds(1.1f);

        Assert.Same(hole.Object, template.Spawn(Sky));
        // At distance 1 a working hole would pull this ball. That it stays still shows that the
        // reused hole waits for a new Use.
        var ball = Ball(Sky + Vector2.UnitX);
        game.RunSeconds(0.2f);
        Assert.Equal((Vector2.Zero, BodyConstraints.None, true),
            (ball.Velocity, hole.Require<Body>().Constraints, hole.Main!.Enabled));
    }

    [Fact]
    public void A_thrust_bomb_gathers_speed_explodes_once_and_comes_back_from_its_pool_fresh()
    {
        var bangs = 0;
        var template = new Template("Rocket", root => root.Add(new BombForce
        {
            rig = root.Add(new Body { GravityScale = 0 }),
            MinForce = 5,
            MaxForce = 20,
            parameterScaleForce = 10,
        }).StartExplosion.Add(() => bangs++));
        var bomb = template.Spawn(Sky).Require<BombForce>();
        bomb.active = true;
        // The first life is cut short after 2 seconds of thrust, so that a speed or a timer that
        // isn't reset would show in the second one.
        game.RunSeconds(2);
        bomb.Object.Despawn();
        Assert.Same(bomb.Object, template.Spawn(Sky));
        Assert.False(bomb.active);

        bomb.active = true;
        game.RunFrames(2);
        // The second life starts at MinForce again and reaches MaxForce without a bang. Had the
        // earlier 2 seconds been carried over, the first speed would be above 5.
        Assert.Equal(5, bomb.rig.Velocity.Y, 0.1f);
        game.RunSeconds(2.9f);
        Assert.Equal((20, 0), (bomb.rig.Velocity.Y, bangs));
        game.RunSeconds(0.2f);
        // Whether time or this call ends the flight, the explosion must be counted once.
        bomb.EndPush();
        Assert.Equal((1, false), (bangs, bomb.Exists()));
    }

    [Fact]
    public void A_bomblet_without_a_body_does_not_end_the_burst()
    {
        var made = 0;
        var bomblet = new Template("Bomblet", root =>
        {
            root.Add(new CircleCollider { Radius = 0.1f });
            // The builder runs once for each new bomblet, so only the second of the four lacks a
            // body. Finding three with one proves that the burst went on past it.
            if (++made != 2)
                root.Add<Body>();
        });
        var bomb = At(Sky);
        bomb.Add(new ClusterBomb { PhanTach = bomb.AddChild("Pieces"), Projectile = bomblet, vollum = 4 }).Spawn();

        Assert.Equal(3, Stage.Roots.Count(root => root.Object.Name.StartsWith("Bomblet", StringComparison.Ordinal)
            && root.Object.Get<Body>() is not null));
    }

    [Fact]
    public void A_random_entry_comes_with_the_tab_of_its_own_kind()
    {
        // With 600 draws both code names are all but certain to come up. A name that was never
        // drawn would give an empty group and fail the assert.
        var drawn = Enumerable.Range(0, 600).Select(_ => game.Screen.RandomItemInConfig())
            .ToLookup(data => data.CodeName, data => data.Type);

        Assert.Equal([TabType.MATERIAL], drawn["Crate"].Distinct());
        Assert.Equal([TabType.MACHINE], drawn["Seeker"].Distinct());
    }

    [Fact]
    public void A_random_spawner_registers_each_thing_as_its_own_kind()
    {
        var spawner = At(Sky).Add<SpawnRandomItem>();
        for (var draw = 0; draw < 60; draw++)
        {
            // Spreads the 60 things over ten columns 4 apart and six rows 3 apart, so that they
            // don't pile up. Draw 37 lands in column 7 and row 3, at x 10 and y 21.
            spawner.Transform.Position = Sky + new Vector2(draw % 10 * 4 - 18, draw / 10 * 3);
            spawner.Use();
        }

        var registry = BattleManager.Current;
        Assert.All(Stage.FindAll<DrivingController>(), vehicle => Assert.Contains(vehicle, registry.drivings));
        // Assert.All passes on an empty list, so this makes sure that at least one vehicle was
        // drawn.
        Assert.NotEmpty(registry.drivings);
        Assert.DoesNotContain(registry.items, item => item.Object.Get<DrivingController>() is not null
            || item.Object.Get<MaterialController>() is not null || item.Object.Get<MachineController>() is not null);
    }

    [Fact]
    public void A_unit_is_resized_where_it_stands()
    {
        var unit = game.SpawnUnit();
        // Moving the limbs but not the root puts the figure 6 away from its own origin. Scaling
        // about the root would then drag it sideways, which the distance check below would catch.
        foreach (var limb in unit.bodyParts)
            limb.Transform.Position += new Vector2(6, 0);
        var place = unit.PosMain;
        At(Sky).Add(new Resize { reSize = 2, multiple = false }).Use(unit.bodyParts[0]);

        Assert.Equal(new Vector2(0.5f), unit.Transform.LocalScale);
        Assert.Equal(0, Vector2.Distance(place, unit.PosMain), 0.001f);
    }

    private static SceneObject At(Vector2 position) => new Template("Effect", _ => { }).Instantiate(position);

    /// <summary>
    /// The colliders sit on children under one body, so an effect that finds colliders meets the
    /// same body several times.
    /// </summary>
    private static Body Ball(Vector2 position, int colliders = 1) => new Template("Ball", root =>
    {
        root.Layer = Layers.Block;
        root.Add(new Body { GravityScale = 0 });
        for (var i = 0; i < colliders; i++)
            root.AddChild($"Part{i}").Add(new CircleCollider { Radius = 0.1f });
    }).Instantiate(position).Require<Body>();

    /// <summary>
    /// Leaves Use to the caller. The intensity and lifetime set here are what the expected forces
    /// and waits in the tests are worked out from.
    /// </summary>
    private static BlackHole AddHole(SceneObject root) => root.Add(new BlackHole
    {
        Collider = root.Add(new CircleCollider { IsTrigger = true }),
        range = 4,
        intensity = 10,
        DurationAlive = 1,
        LayerValid = Layers.Loose,
        ShowFX = false,
    });
}
