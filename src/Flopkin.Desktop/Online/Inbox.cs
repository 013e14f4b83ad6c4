/*
 * Polls a folder for JSON files and turns each into a sender's name for the game to collect. Start
 * creates the folder on another thread and, if that succeeds, starts the Watch routine, which runs
 * Collect as a task and pauses between runs. Collect queues the names and renames the files, and
 * TakeMessage hands the names out in the order they were queued. The queue and the token count are
 * shared between threads, hence the concurrent queue and the atomic exchange.
 */
using System.Collections.Concurrent;
using Flopkin.Platform.Online;
using Flopkin.Platform.Scenes;
using Microsoft.Extensions.Logging;

namespace Flopkin.Desktop.Online;

/// <summary>Push messages as files such as <c>{"from": "somebody"}</c> in a folder. Each is read once and then marked.</summary>
internal sealed class Inbox(string folder, ILogger log) : Component, IPushMessages
{
    /// <summary>
    /// In bytes, checked before the file is read, while LongestSender counts characters after
    /// control characters are removed.
    /// </summary>
    private const int LargestMessage = 64 * 1024;
    private const int LongestSender = 200;
    private const float SecondsBetweenLooks = 2;

    private readonly ConcurrentQueue<string> senders = new();
    /// <summary>
    /// Paths that could not be read or renamed. Collect skips them from then on, so a message whose
    /// name was queued before its rename failed is not delivered again.
    /// </summary>
    private readonly HashSet<string> stuck = [];
    private int newTokens;

    public Task<string?> Start()
    {
        var opening = Task.Run(Open);
        this.WhenDone(opening, problem =>
        {
            if (problem is null)
                StartRoutine(Watch());
        }, _ => { });
        return opening;
    }

    /// <summary>
    /// Reads and clears in one step, so a newly made folder is reported once.
    /// </summary>
    public bool TakeNewToken() => Interlocked.Exchange(ref newTokens, 0) > 0;

    public string? TakeMessage() => senders.TryDequeue(out var sender) ? sender : null;

    private static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    // Having a folder is all the registration there is.
    private string? Open()
    {
        try
        {
            var isNew = !Directory.Exists(folder);
            Directory.CreateDirectory(folder);
            newTokens = isNew ? 1 : 0;
            return null;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            // The text becomes the result of the task Start returns, and no watching begins.
            return fault.Message;
        }
    }

    private IEnumerable<Wait> Watch()
    {
        while (true)
        {
            var look = Task.Run(Collect);
            // The next look starts only after this one has ended, so the routine's looks do not
            // overlap on the stuck set.
            yield return Wait.Until(() => look.IsCompleted);
            yield return Wait.UnscaledSeconds(SecondsBetweenLooks);
        }
    }

    private void Collect()
    {
        foreach (var path in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json").Except(stuck).Order().ToArray() : [])
        {
            try
            {
                // Receive runs first, and its answer picks the new name: a.json becomes
                // a.json.read or a.json.rejected. Neither matches the search pattern again.
                File.Move(path, path + (Receive(path) ? ".read" : ".rejected"), overwrite: true);
            }
            catch (Exception fault) when (IsFileFault(fault))
            {
                stuck.Add(path);
                log.LogWarning("The message {Path} cannot be taken: {Reason}", path, fault.Message);
            }
        }
    }

    private bool Receive(string path)
    {
        // Only faults in the content are caught here, including a file that is too large. Faults
        // in reading it pass to Collect, which marks the path as stuck.
        try
        {
            var sender = JsonFiles.Members(JsonFiles.ReadText(path, LargestMessage)).GetValueOrDefault("from")
                ?? throw new InvalidDataException("It does not say who it is from.");

            // The name goes into the log, where it must not pass for lines of the game's own.
            senders.Enqueue(string.Concat(sender.Where(letter => !char.IsControl(letter)).Take(LongestSender)));
            return true;
        }
        catch (Exception fault) when (fault is JsonException or InvalidDataException or InvalidOperationException)
        {
            log.LogWarning("The message {Path} is malformed: {Reason}", path, fault.Message);
            return false;
        }
    }
}
