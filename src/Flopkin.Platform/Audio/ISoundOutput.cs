/*
 * Accepts voices to play; Mixer implements it by mixing them together.
 */
namespace Flopkin.Platform.Audio;

public interface ISoundOutput
{
    void Play(Voice voice);
}
