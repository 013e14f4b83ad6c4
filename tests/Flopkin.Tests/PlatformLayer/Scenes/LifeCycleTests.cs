/*
 * Runs small scenes in a test engine, frame by frame, to pin down when components are called and
 * what a frame does with loads, faults, time and routines. Each test makes its own engine first,
 * because the objects, the stage and the clock it then uses belong to the running engine, and
 * disposes of it at the end. Recorder writes its callbacks into a list shared by the test, Thrower
 * fails in each frame callback, and StepCounter counts physics steps or merely carries routines.
 */
namespace Flopkin.Tests.PlatformLayer.Scenes;

public sealed class LifeCycleTests
{
    /// <summary>
    /// Shared by the recorders of one test, so that the order between objects shows. xUnit makes a
    /// new instance for each test, so it starts empty.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void A_tree_is_whole_before_any_callback_and_goes_at_the_end_of_the_frame()
    {
        using var run = new TestEngine();
        var root = new Template("a", root =>
        {
            root.Add(new Recorder(calls));
            root.AddChild("b").Add(new Recorder(calls));
            // Runs while the tree is still being built: neither recorder may have been called by
            // then, though both are already added.
            Assert.Empty(calls);
        }).Instantiate();
        var inner = root.FindDescendant("b")!.Require<Recorder>();

        // Only marks the tree: the child exists until the frame is over, and both objects still
        // get their start and frame calls in it. The second frame must add nothing to the list.
        root.Destroy();
        Assert.True(inner.Exists());
        run.RunFrames(2);

        Assert.False(inner.Exists());
        Assert.Empty(Stage.Roots);
        Assert.Equal(
            "a create, b create, a enable, b enable, a start, b start, a frame, b frame, a disable, b disable, a destroy, b destroy",
            string.Join(", ", calls));
    }

    [Fact]
    public void A_scene_load_keeps_only_persistent_objects()
    {
        using var run = new TestEngine();
        ResourceStore.Current.Set(Stage.PathOf("Next"), new Template("Next", scene => scene.AddChild("floor")));
        _ = new SceneObject("kept") { IsPersistent = true };
        _ = new SceneObject("dropped");

        Stage.Load("Next");
        // No such scene is stored, so this request ends as one logged problem and does not
        // displace the load of Next.
        Stage.Load("Nowhere");
        Assert.Equal("", Stage.SceneName);
        run.RunFrames();

        // The scene's own root does not appear: its child, the floor, becomes a root of the stage,
        // after the object that was kept.
        Assert.Equal(["kept", "floor"], Stage.Roots.Select(root => root.Object.Name));
        Assert.Equal("Next", Stage.SceneName);
        Assert.Contains("Nowhere", Assert.Single(run.Log.Problems));
    }

    [Fact]
    public void A_fault_is_logged_once_and_the_frame_goes_on()
    {
        using var run = new TestEngine(options => options with { IsStrict = false });
        new SceneObject("culprit").Add<Thrower>();
        // Made after the culprit, so its three frame calls show that the fault does not stop the
        // objects behind it.
        new SceneObject("a").Add(new Recorder(calls));

        run.RunFrames(3);

        Assert.Contains("culprit", Assert.Single(run.Log.Problems));
        Assert.Equal(3, calls.Count(call => call == "a frame"));
    }

    [Fact]
    public void A_fault_fails_a_strict_run()
    {
        using var run = new TestEngine();
        new SceneObject("culprit").Add<Thrower>();
        Assert.Throws<InvalidOperationException>(() => run.RunFrames());
    }

    [Theory]
    [InlineData(60, 1f, 50)]
    [InlineData(120, 1f, 50)]
    [InlineData(120, 0.2f, 10)]
    [InlineData(60, 0f, 0)]
    public void Physics_steps_follow_game_time_and_not_the_frame_rate(int frameRate, float scale, int steps)
    {
        using var run = new TestEngine();
        (Time.TargetFrameRate, Time.Scale) = (frameRate, scale);
        var counter = new SceneObject("a").Add<StepCounter>();

        // As many frames as the rate is one real second. At 50 steps per game second, a scale of
        // 0.2 gives 0.2 × 50 = 10 steps, whatever the rate.
        run.RunFrames(frameRate);

        Assert.Equal(steps, counter.Steps);
    }

    [Fact]
    public void Routines_wait_on_their_own_clock_and_end_with_deactivation()
    {
        using var run = new TestEngine();
        var steady = new SceneObject("steady").Add<StepCounter>();
        var blinking = new SceneObject("blinking").Add<StepCounter>();
        steady.After(1, () => calls.Add("scaled"));
        steady.After(Wait.UnscaledSeconds(1), () => calls.Add("unscaled"));
        blinking.After(0.1f, () => calls.Add("never"));
        // Switching off drops the routine for good; switching on again at once does not bring it
        // back, so "never" stays out of the list.
        blinking.Object.SetActive(false);
        blinking.Object.SetActive(true);

        Time.Scale = 0.5f;
        // At 60 frames a second and half speed, one game second takes 120 frames. After 119 only
        // the unscaled routine, due after about 60, has run.
        run.RunFrames(119);
        Assert.Equal(["unscaled"], calls);
        run.RunFrames();
        Assert.Equal(["unscaled", "scaled"], calls);
    }

    [Fact]
    public void A_frame_of_5000_idle_objects_allocates_nothing()
    {
        using var run = new TestEngine();
        for (var i = 0; i < 5000; i++)
            new SceneObject("idle").Add<StepCounter>().After(100, () => { });
        // Warms up first, so that one-time costs such as starting the objects are not measured.
        // The routines wait 100 seconds and stay pending throughout.
        run.RunFrames(10);

        Assert.Equal(0, Allocation.BytesOf(() => run.RunFrames(10)));
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        protected override void OnCreate() => Record("create");
        protected override void OnEnable() => Record("enable");
        protected override void OnStart() => Record("start");
        protected override void OnFrame() => Record("frame");
        protected override void OnDisable() => Record("disable");
        protected override void OnDestroy() => Record("destroy");

        private void Record(string call) => calls.Add($"{Object.Name} {call}");
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class StepCounter : Component
    {
        public int Steps { get; private set; }

        protected override void OnPhysicsStep() => Steps++;
    }
}
