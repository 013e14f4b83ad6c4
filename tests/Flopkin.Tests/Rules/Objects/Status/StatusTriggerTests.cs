/*
 * Checks the effects that act on what touches them: fire, the zombie needle and the pause zone.
 * Each test builds a bare object, either a static area from Zone or a small body from Falling that
 * drops on a unit's head, and then adds the effect under test. The effect's layer mask decides
 * what it reacts to, so it has to match the layer of the target.
 */
using Flopkin.Content.Units;

namespace Flopkin.Tests.Rules.Objects.Status;

public sealed class StatusTriggerTests : IDisposable
{
    private static readonly LayerMask Flesh = LayerMask.Of(Layers.Limb);

    private readonly TestGame game = TestGame.InSandbox();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fire_range_lights_the_dead_too_and_leaves_a_burning_limb_as_it_is()
    {
        var unit = game.SpawnUnit();
        var head = FigureYard.LimbOf(unit, Limb.Head);
        game.RunFrames(2);
        unit.OnShockDeath();
        // The head has to burn before the zone exists; its acid colour then shows whether the zone
        // started a second burn over the first.
        head.StartBurn(unit.AcidColor, 0, 1);
        Zone(new Vector2(0, 1)).Add(new TriggerFireRange { ImpactLayer = Flesh });
        game.RunSeconds(0.1f);

        // CurrentChange tells the two burns apart: red comes from the zone, the acid colour from
        // the earlier burn.
        Assert.All(unit.bodyParts, limb => Assert.Equal(limb == head ? unit.AcidColor : Color.Red, limb.CurrentChange));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fire_trigger_is_used_up_even_by_a_unit_that_it_passes_over(bool isPassedOver)
    {
        var unit = game.SpawnUnit();
        game.RunSeconds(1);
        var ember = Falling("Ember");
        var trigger = ember.Add(new FireTrigger { ImpactLayer = Flesh, isDestoyCollidion = true });
        // A unit already listed here counts as hit, so the ember must spare it and still vanish on
        // contact.
        if (isPassedOver)
            trigger.UnitImpacteds.Add(unit);
        game.RunSeconds(1);

        Assert.False(ember.Exists());
        Assert.Equal(!isPassedOver, FigureYard.LimbOf(unit, Limb.Head).IsCorrosive);
    }

    [Theory]
    [InlineData("Flopkin", true)]
    [InlineData("Zombie", false)]
    public void A_zombie_needle_converts_a_unit_once_and_spares_its_own_kind(string codeName, bool converts)
    {
        var unit = game.SpawnUnit(codeName);
        game.RunSeconds(1);
        Falling("Needle").Add(new ZombieSyringe
        {
            ImpactLayer = Flesh,
            codenameConvert = "Zombie",
            UnitsIgnore = ["Zombie"],
            isShowFX = false,
        });
        game.RunSeconds(1.5f);

        Assert.Equal(converts, !unit.Exists());
        // One zombie remains either way: the converted Flopkin's single replacement, or the
        // untouched original. A second conversion would add another entry.
        Assert.Equal(["Zombie"], BattleManager.Current.units.Select(survivor => survivor.codeName));
    }

    [Fact]
    public void A_pause_zone_holds_a_thing_where_it_caught_it_and_the_space_bar_lets_it_slip()
    {
        // The zone spans x from -2 to 2 and y from 3 to 7, so the ball spawned at (1, 6) is inside
        // from the start.
        var zone = Zone(new Vector2(0, 5));
        zone.Add(new PauseZone { rigidbody = zone.Add(new Body { Kind = BodyKind.Static }), Layer = LayerMask.Of(Layers.Block) });
        var ball = game.Spawn("Ball", 1, 6);
        game.RunSeconds(1);
        Assert.Equal(0, Vector2.Distance(new Vector2(1, 6), ball.Transform.Position), 0.05f);

        // Keeps the very joint that holds the ball, because a new one takes its place after the
        // key.
        var joint = ball.Require<FixedJoint>();
        game.Strike(Key.Space);
        game.RunSeconds(0.1f);
        Assert.False(joint.Exists());
        // The ball has barely moved in a tenth of a second and is still inside the zone, which
        // catches it again with a fresh joint.
        Assert.Single(ball.GetAllInChildren<FixedJoint>());
    }

    /// <summary>A small thing that drops onto the head of a unit at the origin.</summary>
    private static SceneObject Falling(string name)
    {
        // A unit's limbs are on another layer, so the Flesh mask picks them out and not this
        // object.
        var thing = new SceneObject(name) { Layer = Layers.Item };
        thing.Transform.Position = new Vector2(0, 3);
        thing.Add<Body>();
        thing.Add(new CircleCollider { Radius = 0.2f });
        return thing;
    }

    private static SceneObject Zone(Vector2 centre)
    {
        var zone = new SceneObject("Zone") { Layer = Layers.Sensor };
        zone.Transform.Position = centre;
        // A trigger collider reports overlaps without pushing, so bodies pass into the zone
        // freely.
        zone.Add(new BoxCollider { Size = new Vector2(4, 4), IsTrigger = true });
        return zone;
    }
}
