namespace Flopkin.Platform.Audio;

public interface IHapticOutput
{
    /// <summary>The strength is 0 to 1.</summary>
    void Rumble(float strength, float seconds);
}
