namespace Flopkin.Platform.Online;

/// <summary>The remote service has asked to be left alone for a while.</summary>
public sealed class FetchThrottledException(DateTime untilUtc) : Exception("Too many requests.")
{
    public DateTime UntilUtc => untilUtc;
}
