using System.Diagnostics;

namespace Flopkin.Window.Tests.Harness;

/// <summary>A copy of the program, seen from outside. Its <see cref="Desk"/> ends it if the test does not.</summary>
public sealed class RunningGame(Desk desk, Process process, string logPath) : IDisposable
{
    private readonly Task<string> output = ReadAll(process.StandardOutput);
    private readonly Task<string> errors = ReadAll(process.StandardError);

    public bool HasExited => process.HasExited;

    public string Log => File.Exists(logPath) ? File.ReadAllText(logPath) : "";

    /// <summary>The window's number for xdotool. It is found by its title.</summary>
    public string Window => field ??= desk.Do("search --onlyvisible --name ^Flopkin$");

    /// <summary>Waits until the window shows the game, and gives it the keyboard, as a window manager would.</summary>
    public RunningGame WaitUntilShown()
    {
        WaitForLog("The first frame is on the screen");
        desk.Do($"windowfocus {Window}");
        return this;
    }

    public void WaitForLog(string text) => WaitUntil(() => Log.Contains(text), $"\"{text}\" in the log");

    public void WaitUntil(Func<bool> condition, string what) => Patience.Until(
        () =>
        {
            var hadExited = HasExited;
            var holds = condition();
            if (!holds && hadExited)
                Assert.Fail($"The game ended before {what}: {WaitForExit()}\n{Log}");
            return holds;
        },
        () => $"Waited in vain for {what}.\n{Log}");

    /// <summary>Waits for the window in which the game says why it cannot start, and presses its OK until the game ends.</summary>
    public RunningGame AnswerMessageBox()
    {
        var isShown = false;
        Patience.Until(
            () =>
            {
                // A key that comes before the box is ready for it is lost, so it is pressed again.
                var box = Xlib.FindTitled(desk.Display, "Flopkin cannot start");
                isShown |= box != 0;
                if (box != 0)
                    desk.Try($"key --window {box} Return");
                return HasExited;
            },
            () => $"Waited in vain for the message box to be answered.\n{Log}");
        Assert.True(isShown, "The game ended without a message box.");
        return this;
    }

    /// <summary>Presses the window's close button.</summary>
    public Outcome Close()
    {
        Xlib.RequestClose(desk.Display, nint.Parse(Window));
        return WaitForExit();
    }

    /// <summary>Ends it this instant, with no chance to clean up.</summary>
    public void Kill()
    {
        process.Kill();
        WaitForExit();
    }

    public Outcome Signal(string name)
    {
        Desk.Signal(process, name);
        return WaitForExit();
    }

    public Outcome WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience.Limit), $"The game did not end.\n{Log}");
        return new Outcome(process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    // On a thread of its own: the pool's may all be held by waiting tests.
    private static Task<string> ReadAll(StreamReader stream) => Task.Factory.StartNew(stream.ReadToEnd, TaskCreationOptions.LongRunning);
}
