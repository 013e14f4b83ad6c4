namespace Flopkin.Platform.Online;

/// <summary>Brings the outcome of a service's task back to the game's thread, without ever waiting for it.</summary>
public static class Requests
{
    /// <summary>Calls one of the two: at once when the task has already ended, and never once the owner has gone.</summary>
    public static void WhenDone<T>(this Component owner, Task<T> request, Action<T> succeeded, Action<Exception> failed) =>
        owner.WhenEnded(request, () =>
        {
            if (request.Fault() is { } fault)
                failed(fault);
            else
                succeeded(request.Result);
        });

    public static void WhenEnded(this Component owner, Task request, Action action)
    {
        if (request.IsCompleted)
            action();
        else
            owner.After(Wait.Until(() => request.IsCompleted), action);
    }

    /// <summary>Why an ended task failed; null when it did not.</summary>
    public static Exception? Fault(this Task request) =>
        request.IsCanceled ? new TimeoutException("There was no answer in time.") : request.Exception?.InnerException;
}
