/*
 * Checks which sound row is played, when an impact is heard and how soon a sound may repeat. The
 * constructor adds an AudioManager with two rows of one name to a running TestEngine. The tests
 * then reach it directly, through a falling crate or through a SoundsController, and read the
 * outcome from run.Feedback.
 */
using Flopkin.Tests.PlatformLayer.Physics;

namespace Flopkin.Tests.Rules.Core;

public sealed class SoundComponentTests : IDisposable
{
    private readonly TestEngine run = new();

    public SoundComponentTests()
    {
        var beep = Synth.Tone(0.01f, 440);
        // The rows differ only in volume, so the volume tells which one played: 0.5 shifted by 1.5
        // dB either way gives about 0.42 to 0.59.
        new SceneObject("Sounds").Add(new AudioManager([new("WoodImpact", 0.5f, beep), new("WoodImpact", 1, beep)]));
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_first_row_of_exactly_that_name_plays()
    {
        // Differs from the rows only in case and must add no voice, because the single voice
        // asserted below covers both calls.
        AudioManager.Instance.Play("woodimpact");
        AudioManager.Instance.Play("WoodImpact");

        // A one-shot varies by up to 1.5 dB either way.
        Assert.InRange(Assert.Single(run.Feedback.Voices).Volume, 0.42f, 0.6f);
    }

    [Theory]
    [InlineData(Layers.Ground, ImpactSoundType.WOOD, true)]
    [InlineData(Layers.Ground, ImpactSoundType.NONE, false)]
    [InlineData(Layers.Block, ImpactSoundType.WOOD, false)]
    public void A_falling_thing_sounds_only_on_the_ground(int layer, ImpactSoundType kind, bool isHeard)
    {
        Props.Ground().Object.Layer = layer;
        Props.Crate(new Vector2(0, 1)).Object.Add<ItemImpactSound>().Init(kind);
        run.RunSeconds(1);

        Assert.Equal(isHeard, run.Feedback.Sounds.Contains("WoodImpact"));
    }

    [Fact]
    public void A_sound_is_not_repeated_until_its_pause_has_passed_in_game_time()
    {
        var knock = new SceneObject("Door").Add(new SoundsController { CodeName = "WoodImpact", StatAwake = true, Duration = 1 });
        // No game time passes at scale zero, so two seconds of running cannot end the pause.
        Time.Scale = 0;
        run.RunSeconds(2);
        knock.PlaySound();
        Assert.Single(run.Feedback.Voices);

        Time.Scale = 1;
        // Outlasts the Duration of 1, so the first call below adds the second voice and the next
        // call falls into a new pause.
        run.RunSeconds(1.1f);
        knock.PlaySound();
        knock.PlaySound();
        Assert.Equal(2, run.Feedback.Voices.Count);
    }
}
