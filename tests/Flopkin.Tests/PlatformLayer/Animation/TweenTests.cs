/*
 * Checks the timing, callbacks and lifetime of tweens, and the end points of the easing curves.
 * Tweens advance with the frames of an engine, so each test that plays one makes its own engine
 * first and disposes of it at the end.
 */
namespace Flopkin.Tests.PlatformLayer.Animation;

public sealed class TweenTests
{
    [Fact]
    public void A_yoyo_comes_back_and_reports_its_loops_then_its_end()
    {
        using var run = new TestEngine();
        var value = 0f;
        List<string> calls = [];
        Tween.Value(null, 0, 10, 1, v => value = v).Eased(Ease.Linear).Looped(2, yoyo: true)
            .OnLoop(() => calls.Add("loop")).OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("kill"));

        // One second up to 10 and a quarter of the way back gives 7.5.
        run.RunSeconds(1.25f);
        Assert.Equal(7.5f, value, 0.01f);
        run.RunSeconds(2);

        Assert.Equal(0, value);
        // The last pass reports a loop too, before the completion, and the kill follows even a
        // natural end.
        Assert.Equal(["loop", "loop", "complete", "kill"], calls);
    }

    [Fact]
    public void Only_an_unscaled_tween_runs_in_a_pause_and_none_outlives_its_target()
    {
        using var run = new TestEngine();
        List<string> calls = [];
        var target = new SceneObject("target");
        Tween.Timer(target, 1).OnComplete(() => calls.Add("scaled"));
        Tween.Timer(target, 1).Unscaled().OnComplete(() => calls.Add("unscaled"));

        Time.Scale = 0;
        run.RunSeconds(2);
        // The scaled timer has not advanced during the pause, so it is still pending when its
        // target goes. It must then neither complete nor stay in the engine's count.
        target.Destroy();
        Time.Scale = 1;
        run.RunSeconds(2);

        Assert.Equal(["unscaled"], calls);
        Assert.Equal(0, run.Engine.Tweens.Count);
    }

    [Fact]
    public void A_path_is_walked_by_length_and_a_shake_ends_where_it_began()
    {
        using var run = new TestEngine();
        var walker = new SceneObject("walker").Transform;
        walker.TweenPath([new Vector2(3, 0), new Vector2(3, 1)], 1).Eased(Ease.Linear);
        walker.ShakeScale(1, 0.5f);

        // The path from the origin is 3 + 1 = 4 long, so half the time reaches x = 2. Equal time
        // for each leg would already reach x = 3.
        run.RunSeconds(0.5f);
        Assert.Equal(2, walker.Position.X, 0.01f);
        Assert.NotEqual(Vector2.One, walker.LocalScale);
        run.RunSeconds(0.5f);

        Assert.Equal(new Pose(new Vector2(3, 1), 0, Vector2.One), walker.WorldPose);
    }

    [Fact]
    public void Every_ease_leads_from_0_to_1() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0, ease.At(0), 1e-6f);
        Assert.Equal(1, ease.At(1), 1e-6f);
    });
}
