namespace Flopkin.Platform.Audio;

/// <summary>Plays sounds that nobody needs to stop. For the others there is <see cref="SoundSource"/>.</summary>
public static class Speaker
{
    public static void Play(SoundClip clip, float volume = 1, float pitch = 1)
    {
        var voice = Voice.OneShot(clip, volume, pitch);
        Engine.Current.Options.Sound?.Play(voice);
    }
}
