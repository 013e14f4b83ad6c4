/*
 * Checks how animator layers turn clips into channel values, with flags, weights, triggers, cues
 * and pauses. Play builds an animator whose channels write into the fields arm and leg, and the
 * tests step the engine and compare those fields with values worked out by hand. xUnit makes a new
 * instance for each test, so engine and fields start fresh.
 */
namespace Flopkin.Tests.PlatformLayer.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestEngine engine = new();
    private float arm;
    private float leg;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_flag_fades_from_one_clip_to_the_other_and_back()
    {
        var animator = Play(new AnimatorLayer("Move", Holding("arm", 30) with { While = "Walk", Fade = 1 }, Holding("arm", 10)));
        engine.RunFrames();
        Assert.Equal(10, arm);

        animator.SetBool("Walk", true);
        // Half of the one-second fade from 10 to 30 gives 20. The next 0.6 s carry it past its
        // end.
        engine.RunSeconds(0.5f);
        Assert.Equal(20, arm, 0.1f);
        engine.RunSeconds(0.6f);
        Assert.Equal(30, arm);

        animator.SetBool("Walk", false);
        // The way back is over within 0.2 s, so the fade of 1 belongs to entering the walking
        // state alone.
        engine.RunSeconds(0.2f);
        Assert.Equal(10, arm);
    }

    [Fact]
    public void A_layer_covers_only_its_own_channels_and_only_by_its_weight()
    {
        // Nothing is bound to the tail channel, and the animator must bear that.
        var body = new AnimatorState(new Clip(1, Track.Hold("arm", 10), Track.Hold("leg", 5), Track.Hold("tail", 1)));
        var animator = Play(new AnimatorLayer("Move", body), new AnimatorLayer("Aim", Holding("arm", 90)) { Weight = 0 });
        engine.RunFrames();
        Assert.Equal((10, 5), (arm, leg));

        animator.SetLayerWeight("Aim", 0.25f);
        animator.SetLayerWeight("Unknown", 1);
        // A quarter of the way from 10 to 90 is 30. The leg stays at 5 because the upper layer has
        // no such track, and the weight for an unknown layer changes nothing.
        engine.RunFrames();
        Assert.Equal((30, 5), (arm, leg));
    }

    [Fact]
    public void A_trigger_plays_its_clip_once_and_keeps_the_last_pose()
    {
        var swing = new Clip(1, new Track("arm", new(0, 0), new(1, 100, Ease.Linear))) { Cues = [(1, "Done")] };
        var animator = Play(new AnimatorLayer("Main", new AnimatorState(swing) { On = "Go", Fade = 0 }));
        List<AnimatorKey> cues = [];
        animator.Cued.Add(cues.Add);
        engine.RunFrames();
        // No state plays before the trigger, so the arm has the rest value that Play binds.
        Assert.Equal(-1, arm);

        animator.SetTrigger("Go");
        engine.RunSeconds(0.5f);
        Assert.Equal(50, arm, 0.1f);
        // This runs far past the clip's one second, so a repeat would show as a second cue or a
        // lower arm.
        engine.RunSeconds(3);
        Assert.Equal(100, arm);
        Assert.Equal(["Done"], cues);
    }

    [Fact]
    public void A_loop_repeats_with_its_cues_and_stands_still_while_paused()
    {
        var wave = new Clip(1, Track.Cycle("arm", Ease.Linear, 0, 40)) { Cues = [(0.5f, "Top")] };
        var cues = 0;
        Play(new AnimatorLayer("Main", new AnimatorState(wave))).Cued.Add(_ => cues++);
        // The cue at 0.5 s is passed at 0.5, 1.5 and 2.5 s. At 3.25 s the arm is a quarter through
        // its cycle, halfway up from 0 to 40, and the pause must hold it at 20.
        engine.RunSeconds(3.25f);
        Time.Scale = 0;
        engine.RunSeconds(1);

        Assert.Equal(20, arm, 0.1f);
        Assert.Equal(3, cues);
    }

    private static AnimatorState Holding(string channel, float value) => new(new Clip(1, Track.Hold(channel, value)));

    private Animator Play(params AnimatorLayer[] layers) =>
        new SceneObject("Puppet").Add(new Animator(layers)).Bind("arm", value => arm = value, rest: -1).Bind("leg", value => leg = value);
}
