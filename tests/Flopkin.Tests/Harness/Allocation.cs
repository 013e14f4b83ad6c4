namespace Flopkin.Tests.Harness;

/// <summary>Measures what a piece of work allocates, whatever other tests are doing meanwhile.</summary>
public static class Allocation
{
    public static long BytesOf(Action work)
    {
        // A background collection, which any thread can set off, books the unused rest of this thread's allocation buffer
        // (up to 8 KB) as allocated. A blocking one hands the buffer back first, so that there is no rest to book.
        GC.Collect(0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
