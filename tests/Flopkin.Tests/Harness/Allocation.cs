namespace Flopkin.Tests.Harness;

/// <summary>Measures what a piece of work allocates. The count is exact only while background collections are off.</summary>
public static class Allocation
{
    public static long BytesOf(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
