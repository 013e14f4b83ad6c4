/*
 * Checks how many game frames the pacer runs for the time that has passed. The tests move a
 * stepped clock by hand, shared by engine and pacer, and count the frames at a target of 120 a
 * second.
 */
namespace Flopkin.Tests.PlatformLayer;

public sealed class FramePacerTests : IDisposable
{
    private readonly SteppedClock clock = new();
    private readonly TestEngine game;
    private readonly FramePacer pacer;

    public FramePacerTests()
    {
        game = new TestEngine(options => options with { Clock = clock });
        pacer = new FramePacer(game.Engine);
        Time.TargetFrameRate = 120;
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(25)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_game_keeps_its_rate_on_any_display(int refreshRate)
    {
        for (var i = 0; i < 10 * refreshRate; i++)
        {
            clock.Seconds += 1.0 / refreshRate;
            pacer.RunDueFrames();
        }

        // Ten seconds at 120 frames a second make 1200, and rounding may leave the last one not
        // yet due.
        Assert.InRange(Time.FrameCount, 1199, 1200);
    }

    [Fact]
    public void The_first_frame_runs_at_once()
    {
        Assert.Equal(1, pacer.RunDueFrames());
        Assert.Equal(0, pacer.RunDueFrames());

        clock.Seconds += 0.5 / 120;
        Assert.Equal(0, pacer.RunDueFrames());
        // Half a frame and 0.6 of one add up to 1.1, so just one is due.
        clock.Seconds += 0.6 / 120;
        Assert.Equal(1, pacer.RunDueFrames());
    }

    [Fact]
    public void A_stall_is_not_made_up()
    {
        clock.Seconds += 60;

        // A minute would be 7200 frames. About a tenth of a second is run, and the second call
        // shows that the rest is dropped, not kept.
        Assert.InRange(pacer.RunDueFrames(), 11, 12);
        Assert.Equal(0, pacer.RunDueFrames());
    }

    [Fact]
    public void Frames_that_take_too_long_slow_the_game_down_instead_of_piling_up()
    {
        new SceneObject("Load").Add(new Load(clock));
        clock.Seconds += 0.05;

        // Each frame costs 0.02 s but covers only 1/120 s, so the game falls further behind with
        // every one. The count must stay at two a call.
        for (var i = 0; i < 20; i++)
            Assert.Equal(2, pacer.RunDueFrames());
    }

    private sealed class SteppedClock : TimeProvider
    {
        public double Seconds { get; set; }

        /// <summary>
        /// The timestamp must be in the provider's own ticks, as elapsed time is worked out from
        /// TimestampFrequency.
        /// </summary>
        public override long GetTimestamp() => (long)(Seconds * TimestampFrequency);
    }

    private sealed class Load(SteppedClock clock) : Component
    {
        protected override void OnFrame() => clock.Seconds += 0.02;
    }
}
