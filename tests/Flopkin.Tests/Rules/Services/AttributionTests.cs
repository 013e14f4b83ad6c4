/*
 * Runs the engine for fifteen minutes with a recording attribution service registered, and checks
 * that play-time milestones arrive once each even though game time is stopped.
 */
namespace Flopkin.Tests.Rules.Services;

public sealed class AttributionTests
{
    [Fact]
    public void Each_milestone_of_real_time_is_sent_once()
    {
        using var engine = new TestEngine();
        var service = (RecordingAttribution)Singleton.Set<IAttribution>(new RecordingAttribution());
        new SceneObject("Attribution").Add<AttributionManager>();
        (Time.Scale, Time.TargetFrameRate) = (0, 4);

        // One frame lasts 0.25 s here, so 899.75 s ends one frame short of 900.
        engine.RunSeconds(899.75f);
        Assert.Equal(["start", "play_5_minutes", "play_10_minutes"], service.Lines);
        engine.RunSeconds(0.25f);
        Assert.Equal("play_15_minutes", service.Lines[^1]);
        engine.RunSeconds(400);
        Assert.Equal(4, service.Lines.Count);
    }
}
