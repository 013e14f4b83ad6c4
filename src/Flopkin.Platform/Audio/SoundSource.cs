namespace Flopkin.Platform.Audio;

/// <summary>A sound that belongs to an object and stops with it, such as an engine. It loops unless told otherwise.</summary>
public sealed class SoundSource : Component
{
    private Voice? voice;
    private float endTime;

    public required SoundClip Clip { get; set; }

    public bool Loops { get; set; } = true;

    public bool PlaysOnEnable { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    public float Pitch
    {
        get;
        set
        {
            field = value;
            voice?.Pitch = value;
        }
    } = 1;

    /// <summary>Told by the game's time and not by the device, so that a run is the same with and without sound.</summary>
    public bool IsPlaying => voice is not null && (voice.Loops || Time.UnscaledNow < endTime);

    /// <summary>Plays from the start. A source that is switched off, or on an inactive object, stays silent.</summary>
    public void Play()
    {
        Stop();
        if (!Enabled || !Object.IsActive || IsDestroyed)
            return;

        voice = Loops ? new Voice(Clip, loops: true) { Volume = Volume, Pitch = Pitch } : Voice.OneShot(Clip, Volume, Pitch);
        endTime = Time.UnscaledNow + Clip.Seconds / voice.Pitch;
        Object.Engine.Options.Sound?.Play(voice);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
