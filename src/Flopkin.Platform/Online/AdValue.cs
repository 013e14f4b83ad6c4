namespace Flopkin.Platform.Online;

/// <summary>What a native ad paid, in millionths of its currency.</summary>
public readonly record struct AdValue(long Micros, string Currency)
{
    public float Amount => Micros / 1_000_000f;
}
