using System.Runtime.InteropServices;

namespace Flopkin.Benchmarks.Windowless;

/// <summary>
/// A clock whose stopwatch runs only while this thread does, so that other programs disturb a figure as little as they can.
/// Garbage is collected on the thread that made it, and so is counted. Outside Linux it is an ordinary stopwatch.
/// </summary>
internal sealed partial class ThreadClock(TimeProvider calendar) : TimeProvider
{
    private const int ThreadTimeClockId = 3;
    private const long NanosecondsPerSecond = 1_000_000_000;

    public override TimeZoneInfo LocalTimeZone => calendar.LocalTimeZone;

    public override long TimestampFrequency => OperatingSystem.IsLinux() ? NanosecondsPerSecond : base.TimestampFrequency;

    public override DateTimeOffset GetUtcNow() => calendar.GetUtcNow();

    public override long GetTimestamp()
    {
        if (!OperatingSystem.IsLinux())
            return base.GetTimestamp();

        Span<long> time = stackalloc long[2];
        ReadClock(ThreadTimeClockId, time);
        return time[0] * NanosecondsPerSecond + time[1];
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial void ReadClock(int clockId, Span<long> secondsAndNanoseconds);
}
