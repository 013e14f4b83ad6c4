/*
 * Checks two bombs that steer themselves: one that crawls towards a unit and one that turns in
 * flight. Both are put on a weightless body high above the units, and their state is read after a
 * short run of simulated time.
 */
namespace Flopkin.Tests.Rules.Objects;

public sealed class BombTests : IDisposable
{
    private static readonly Vector2 Sky = new(0, 12);

    private readonly TestGame game = TestGame.InSandbox();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The reach is added to the measured distance, so 0.3 puts the unit just inside the lock range
    /// and -0.3 just outside. A blast range of 30 already covers the unit, so the bomb goes off at
    /// once.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.2f, "crawls")]
    [InlineData(-0.3f, 0.2f, "waits")]
    [InlineData(0.3f, 30, "goes off")]
    public void A_crawler_crawls_towards_a_unit_within_its_reach_and_goes_off_beside_it(float reach, float blastRange,
        string expected)
    {
        game.SpawnUnit(x: 4);
        game.RunSeconds(1);
        var root = Floating(Sky);
        // Measured after the unit has had a second to settle, since the margin is only 0.3.
        BattleManager.Current.GetNearestEnemy(Sky, out var distance);
        var crawler = root.Add(new BombMove
        {
            rigidbody2D = root.Require<Body>(),
            RangeLockAt = distance + reach,
            RangeActive = blastRange,
            contactFilter = LayerMask.Of(Layers.Limb),
            movementForce = 60,
        });
        var bangs = 0;
        crawler.OnActive.Add(() => bangs++);
        crawler.SetActive();
        game.RunSeconds(0.3f);

        var seen = (bangs, root.Exists()) switch
        {
            (1, false) => "goes off",
            (0, true) when crawler.rigidbody2D.Velocity.X > 0.5f => "crawls",
            (0, true) when crawler.rigidbody2D.Velocity == Vector2.Zero => "waits",
            var other => other.ToString(),
        };
        Assert.Equal(expected, seen);
    }

    /// <summary>
    /// Arming takes 0.5 seconds, so 0.3 is too early and 0.8 is late enough. With no unit there the
    /// bomb must keep its heading even when armed.
    /// </summary>
    [Theory]
    [InlineData(true, 0.3f, false)]
    [InlineData(true, 0.8f, true)]
    [InlineData(false, 0.8f, false)]
    public void A_homing_bomb_turns_towards_the_nearest_unit_once_armed(bool isUnitThere, float seconds, bool turns)
    {
        if (isUnitThere)
            game.SpawnUnit(x: 6);
        game.RunSeconds(0.5f);
        var root = Floating(Sky);
        var bomb = root.Add(new BombForce { rig = root.Require<Body>(), Arming = true, DelayArming = 0.5f });
        game.RunSeconds(seconds);

        // Pointing up with its target to the right, it turns clockwise.
        Assert.Equal(turns, bomb.rig.AngularVelocity < -1);
        Assert.Equal(turns, bomb.Transform.Up.X > 0.001f);
    }

    private static SceneObject Floating(Vector2 position) => new Template("Bomb", root =>
    {
        root.Layer = Layers.Item;
        root.Add(new Body { GravityScale = 0 });
        root.Add(new CircleCollider { Radius = 0.1f });
    }).Instantiate(position);
}
