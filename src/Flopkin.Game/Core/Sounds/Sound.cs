namespace Flopkin.Game.Core.Sounds;

/// <summary>A row of the sound table.</summary>
public sealed class Sound(string codeName, float volume, Recipe recipe)
{
    public string CodeName => clip.Name;

    public readonly SoundClip clip = new(codeName, recipe);

    public void Play() => Speaker.Play(clip, volume);
}
