using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Flopkin.Platform.Rendering;
using SkiaSharp;

namespace Flopkin.Desktop.Display;

/// <summary>
/// Plays the pictures that the game's thread records on the screen, so that neither the device nor the wait for the swap
/// holds up the game. A picture comes in parts, each played as soon as it arrives, while the game records the next.
/// </summary>
internal sealed class DrawingThread : IDisposable
{
    /// <summary>
    /// How long closing waits for the thread to let go of the device. A driver that hangs in a swap or a flush must not keep a
    /// closed game alive; the thread is a background one, and goes with the process.
    /// </summary>
    public static readonly TimeSpan EndLimit = TimeSpan.FromSeconds(2);

    /// <summary>
    /// How long starting waits for the thread to take the device. Past it the game gives up with a message: a driver that hangs
    /// there would otherwise leave a game that never opens its window, and the thread may still hold the window that a second
    /// try would need.
    /// </summary>
    public static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(15);

    private readonly IScreen screen;
    private readonly Thread thread;
    private readonly BlockingCollection<Part> parts = [];
    private readonly ManualResetEventSlim free = new(initialState: false);
    private DeviceSheet? sheet;
    private Exception? fault;
    private Exception? refusal;
    private int shown;
    private (int Width, int Height) size;

    private DrawingThread(IScreen screen)
    {
        this.screen = screen;
        thread = new Thread(Run) { Name = "Drawing", IsBackground = true };
        thread.Start();
    }

    /// <summary>Whether the thread had ended, with the device let go, when it was disposed of.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>The sheet of sprites on the device, if it has one.</summary>
    public SheetPixels? Sheet => sheet;

    /// <summary>How many pictures have reached the screen.</summary>
    public int Shown => Volatile.Read(ref shown);

    /// <summary>Whether the last picture is on the screen.</summary>
    public bool IsFree
    {
        get
        {
            if (Volatile.Read(ref fault) is { } caught)
                ExceptionDispatchInfo.Capture(caught).Throw();
            return free.IsSet;
        }
    }

    /// <summary>Comes before the first part of a picture. The one before must be on the screen.</summary>
    public void Begin()
    {
        if (!IsFree)
            throw new InvalidOperationException("The picture before is not on the screen yet.");
        free.Reset();
    }

    /// <summary>Hands over a part of a picture, which it disposes of.</summary>
    /// <param name="starts">Whether the device should start on it at once, and not only take it.</param>
    /// <param name="ends">Whether it is the last part, after which the picture is shown.</param>
    public void Add(SKPicture commands, int width, int height, bool starts, bool ends) =>
        parts.Add(new Part(commands, (width, height), starts, ends, IsSheet: false));

    /// <summary>Waits until the last picture is on the screen, or the time is up, and tells whether it is.</summary>
    public bool WaitUntilFree(TimeSpan timeout)
    {
        free.Wait(timeout);
        return IsFree;
    }

    /// <summary>
    /// Starts a thread that takes the device and plays on it, and comes back once it has. When the device refuses the thread,
    /// it gives null and the reason, and the screen is disposed of by then.
    /// </summary>
    /// <exception cref="FatalException">The device has not let the thread take it within the limit.</exception>
    public static DrawingThread? TryStart(IScreen screen, out string reason) => TryStart(screen, StartLimit, out reason);

    /// <inheritdoc cref="TryStart(IScreen, out string)"/>
    internal static DrawingThread? TryStart(IScreen screen, TimeSpan limit, out string reason)
    {
        var drawing = new DrawingThread(screen);
        if (!drawing.free.Wait(limit))
        {
            // Should the device answer after all, the thread lets go of it and ends.
            drawing.parts.CompleteAdding();
            throw new FatalException($"The graphics device did not answer within {limit.TotalSeconds:0.#} s.");
        }
        if (drawing.refusal is not { } refused)
        {
            reason = "";
            return drawing;
        }

        // It ends as soon as the screen is disposed of, which must be done before the window can be made again.
        drawing.Dispose();
        reason = refused.Message;
        return null;
    }

    /// <summary>Lets the thread play what it was given, and waits for it to end, for <see cref="EndLimit"/> at most.</summary>
    public void Dispose()
    {
        parts.CompleteAdding();
        HasEnded = thread.Join(EndLimit);

        // A thread that is still busy goes on using these.
        if (!HasEnded)
            return;
        parts.Dispose();
        free.Dispose();
    }

    private void Run()
    {
        try
        {
            sheet = screen.Adopt(change => parts.Add(new Part(change, default, Starts: false, Ends: false, IsSheet: true)));
        }
        catch (Exception caught)
        {
            refusal = caught;
            screen.Dispose();
            free.Set();
            return;
        }

        try
        {
            free.Set();
            screen.WarmUp();
            foreach (var part in parts.GetConsumingEnumerable())
            {
                using (part.Commands)
                    Play(part);
            }
        }
        catch (Exception caught)
        {
            Volatile.Write(ref fault, caught);
            free.Set();

            // The game's thread goes on reading the sheet and handing over parts until it meets the fault, so the device is
            // kept until the game closes, and what comes meanwhile is let go unplayed.
            foreach (var part in parts.GetConsumingEnumerable())
                part.Commands.Dispose();
        }
        finally
        {
            // The device belongs to this thread, and so does its end.
            sheet?.Dispose();
            screen.Dispose();
        }
    }

    private void Play(in Part part)
    {
        if (part.IsSheet)
        {
            sheet!.Play(part.Commands);
            screen.Flush(start: false);
            return;
        }

        if (size != part.Size)
        {
            size = part.Size;
            screen.Resize(size.Width, size.Height);
        }

        screen.Canvas.DrawPicture(part.Commands);
        screen.Flush(part.Starts);
        if (!part.Ends)
            return;

        screen.Present();
        Interlocked.Increment(ref shown);
        free.Set();
    }

    /// <summary>A part of a picture for the screen, or a change of the sheet.</summary>
    private readonly record struct Part(SKPicture Commands, (int Width, int Height) Size, bool Starts, bool Ends, bool IsSheet);
}
