namespace Flopkin.Platform.Audio;

/// <summary>What the mixer has done so far, for measuring a mix. Read it between fills.</summary>
public sealed class MixMeter
{
    /// <summary>A gain more than 1 dB down.</summary>
    public const float DuckedGain = 0.891f;

    public const float CompressedDecibels = -3;

    /// <summary>A voice that ends louder than −40 dBFS ends with an audible click.</summary>
    public const float Audible = 0.01f;

    public long Samples { get; internal set; }

    /// <summary>Samples let out while the limiter held the gain more than 1 dB down.</summary>
    public long DuckedSamples { get; internal set; }

    /// <summary>Samples let out while the compressor had turned the mix more than 3 dB down.</summary>
    public long CompressedSamples { get; internal set; }

    /// <summary>Voices that ended while still audible.</summary>
    public long HardCuts { get; internal set; }

    /// <summary>Voices that gave way to newer ones; each fades out.</summary>
    public long Stolen { get; internal set; }

    /// <summary>Voices that joined another of their clip that started with them.</summary>
    public long Merged { get; internal set; }
}
