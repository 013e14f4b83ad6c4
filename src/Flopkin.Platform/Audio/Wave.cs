namespace Flopkin.Platform.Audio;

/// <summary>The shape of a tone, from the softest to the brightest.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
}
