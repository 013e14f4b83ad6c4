using System.Diagnostics;

namespace Flopkin.Window.Tests.Harness;

/// <summary>Window tests wait for what they expect, never for a set time, so that a busy machine only makes them slower.</summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    public static void Until(Func<bool> condition, Func<string> complaint)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > Limit)
                Assert.Fail(complaint());
            Thread.Sleep(Pause);
        }
    }
}
