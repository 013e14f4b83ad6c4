using System.Collections.Concurrent;

namespace Flopkin.Platform.Rendering;

/// <summary>
/// Makes pictures before they are shown, on a thread beside the game's, in the order asked. One piece of work at a time,
/// since drawings are read one at a time anyway: a picture that the game wants at once then waits for one other at most.
/// </summary>
public static class DrawingAhead
{
    private static readonly ConcurrentQueue<Action> Waiting = new();
    private static int isWorking;

    /// <summary>The work must be safe on any thread. A fault in it is dropped, to be met again where the picture is shown.</summary>
    public static void Add(Action work)
    {
        Waiting.Enqueue(work);
        if (Interlocked.Exchange(ref isWorking, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(static _ => Work(), null);
    }

    private static void Work()
    {
        do
        {
            while (Waiting.TryDequeue(out var work))
            {
                try
                {
                    work();
                }
                catch (Exception)
                {
                    // Left to the game.
                }
            }

            Volatile.Write(ref isWorking, 0);
        }
        while (!Waiting.IsEmpty && Interlocked.Exchange(ref isWorking, 1) == 0);
    }
}
