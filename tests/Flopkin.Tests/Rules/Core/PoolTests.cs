/*
 * Checks how pooled copies are spawned, returned, delayed and forgotten. The constructor starts a
 * TestEngine, adds a PoolManager on a persistent object so that it outlives scene changes, and
 * builds the Spark template, whose Listener writes pool callbacks into the events list. Time moves
 * only when a test runs frames or seconds, so delays come due at known moments. Dispose closes the
 * engine after each test.
 */
using Flopkin.Tests.Endurance;

namespace Flopkin.Tests.Rules.Core;

public sealed class PoolTests : IDisposable
{
    private readonly TestEngine run = new();
    private readonly List<string> events = [];
    private readonly Template spark;

    public PoolTests()
    {
        new SceneObject("Pools") { IsPersistent = true }.Add<PoolManager>();
        spark = new Template("Spark", root =>
        {
            // The rotation shows whether a reused copy gets the template's pose back. The Listener
            // sits on a child, so the callbacks have to reach below the root.
            root.Transform.LocalRotation = 30;
            root.AddChild("Inner").Add(new Listener(events));
        });
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_returned_copy_is_handed_out_again_as_new()
    {
        var first = spark.Spawn(Vector2.One);
        var second = spark.Spawn(Vector2.One);
        // Position, rotation and scale are all spoilt, so a part of the pose that is not reset
        // shows in the comparison below.
        first.Transform.LocalPose = new Pose(Vector2.One, 99, new Vector2(-3, 3));
        events.Clear();

        first.Despawn();
        // Returning an idle copy again must do nothing: the events hold a single "despawn", and
        // the copy must not wait in the pool twice.
        first.Despawn();
        Assert.False(first.IsActive);

        Assert.Same(first, spark.Spawn(new Vector2(4, 5)));
        Assert.Equal(new Pose(new Vector2(4, 5), 30, Vector2.One), first.Transform.WorldPose);
        Assert.Equal(["despawn", "spawn"], events);
        Assert.Equal(("Spark0", "Spark1"), (first.Name, second.Name));
    }

    [Fact]
    public void A_delayed_despawn_counts_game_time_and_belongs_to_one_use()
    {
        // Both copies are due after one second. The first is returned early and handed out again,
        // and the delay of its earlier use must not end the new one.
        var (kept, expired) = (spark.SpawnFor(1, Vector2.Zero), spark.SpawnFor(1, Vector2.Zero));
        kept.Despawn();
        Assert.Same(kept, spark.Spawn(Vector2.Zero));

        Time.Scale = 0;
        run.RunSeconds(2);
        Assert.True(expired.IsActive);
        Time.Scale = 1;
        run.RunSeconds(1.1f);

        Assert.Equal((true, false), (kept.IsActive, expired.IsActive));
    }

    [Fact]
    public void Destroyed_copies_are_forgotten_and_strangers_are_destroyed()
    {
        // Instantiate makes a copy outside the pool, so Despawn destroys it instead of keeping it.
        // The destruction is checked after a frame has run.
        var (copy, stranger) = (spark.Spawn(Vector2.Zero), spark.Instantiate());
        copy.Destroy();
        copy.Despawn();
        stranger.Despawn();

        Assert.NotSame(copy, spark.Spawn(Vector2.Zero));
        run.RunFrames();
        Assert.False(stranger.Exists());
    }

    [Fact]
    public void An_idle_copy_does_not_follow_into_the_next_scene()
    {
        var copy = spark.Spawn(Vector2.Zero);
        copy.Despawn();
        ResourceStore.Current.Set(Stage.PathOf("Next"), new Template("Next", _ => { }));
        Stage.Load("Next");
        run.RunFrames();

        Assert.NotSame(copy, spark.Spawn(Vector2.Zero));
    }

    [Fact]
    public void A_delayed_spawn_appears_late_once_and_unannounced()
    {
        // The copy is returned at once but inactive. It comes on after one second without the
        // "spawn" callback.
        var late = spark.SpawnDelay(Vector2.Zero, 1);
        run.RunSeconds(0.9f);
        Assert.False(late.IsActive);
        run.RunSeconds(0.2f);

        Assert.True(late.IsActive);
        Assert.Equal(["created"], events);

        // It is still out and whole, so only leaving the list keeps it from coming on again.
        late.SetActive(false);
        run.RunFrames();
        Assert.False(late.IsActive);
    }

    [Fact]
    public void A_delay_added_while_delays_fire_is_not_lost()
    {
        var partner = spark.Spawn(Vector2.Zero);
        // The host is due in the first frame, and its OnDespawn adds a delay for the partner while
        // the due delays are being handled. The second frame has to carry out that one.
        var host = new Template("Host", root => root.Add(new Passer(partner))).SpawnFor(0, Vector2.Zero);
        run.RunFrames();
        Assert.False(host.IsActive);
        run.RunFrames();

        Assert.False(partner.IsActive);
    }

    [Fact]
    public void Leaving_a_scene_lets_go_of_the_delays_of_what_went_with_it()
    {
        ResourceStore.Current.Set(Stage.PathOf("Next"), new Template("Next", _ => { }));
        Stage.Load("Next");
        run.RunFrames();
        // The count is taken after a first change into Next, so that both measurements are made in
        // the same scene.
        var held = HeapCount.Of(run.Engine);

        // Neither delay of ten seconds comes due in this test, so only the scene change can let go
        // of the copies.
        spark.SpawnFor(10, Vector2.Zero);
        spark.SpawnDelay(Vector2.Zero, 10);
        Stage.Load("Next");
        run.RunFrames();

        Assert.Equal(held, HeapCount.Of(run.Engine));
    }

    [Fact]
    public void A_self_timer_starts_over_with_each_spawn()
    {
        var flash = new Template("Flash", root => root.Add(new DestroySelfTimer { Timer = 1 }));
        for (var use = 0; use < 2; use++)
        {
            var copy = flash.Spawn(Vector2.Zero);
            // Still active after 0.9 seconds and gone by 1.1. The second round would end too early
            // if time from the first use were left over.
            Assert.False(run.RunUntil(() => !copy.IsActive, 0.9f));
            Assert.True(run.RunUntil(() => !copy.IsActive, 0.2f));
        }
    }

    // Despawning one thing with no delay as it goes, as a gun does with its impact marker.
    private sealed class Passer(SceneObject partner) : Component, IPoolObject
    {
        public void OnDespawn() => partner.DespawnDelay(0);
    }

    private sealed class Listener(List<string> events) : Component, IPoolObject
    {
        public void OnSpawn() => events.Add("spawn");
        public void OnDespawn() => events.Add("despawn");
        public void OnCreated() => events.Add("created");
    }
}
