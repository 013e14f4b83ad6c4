namespace Flopkin.Tests.Harness;

/// <summary>What the player would have heard and felt.</summary>
public sealed class FeedbackLog : ISoundOutput, IHapticOutput
{
    public List<Voice> Voices { get; } = [];

    /// <summary>The names of the clips that were played, in order.</summary>
    public IEnumerable<string> Sounds => Voices.Select(voice => voice.Clip.Name);

    /// <summary>The strength of each rumble.</summary>
    public List<float> Rumbles { get; } = [];

    public void Play(Voice voice) => Voices.Add(voice);

    public void Rumble(float strength, float seconds) => Rumbles.Add(strength);
}
