/*
 * Runs the game's main loop. Each turn empties the SDL event queue, lets the window finish earlier
 * pictures, runs the frames the pacer finds due, and then draws, waits for the window or sleeps
 * until the next frame. Handle deals with window events itself and passes the rest to the input
 * translator. Run and RunWhile repeat Turn until a close event or a stop signal, and RunWhile also
 * ends when its condition fails.
 */
using Flopkin.Desktop.Devices;
using Flopkin.Desktop.Display;
using Flopkin.Platform.Input;
using Flopkin.Platform.Rendering;

namespace Flopkin.Desktop;

/// <summary>
/// Takes events, runs the frames that are due and draws the newest, until the window is closed. A picture is drawn only
/// when the one before is on the screen, so the frames never wait for the screen: a slow screen shows fewer pictures.
/// </summary>
internal sealed unsafe class GameLoop(Engine engine, GameWindow window, StopSignals stopSignals)
{
    private const int MinimisedWaitMilliseconds = 100;

    private readonly FramePacer pacer = new(engine);
    private readonly InputTranslator input = new(engine.Input, window);
    private bool isClosed;
    private bool isMinimised;
    private bool hasNewFrame;
    private bool isFirstPictureTold;

    public GameWindow Window => window;

    public void Run()
    {
        while (!isClosed && !stopSignals.IsRaised)
            Turn();
    }

    /// <summary>Keeps the window open after it was closed, until the condition fails or it is closed once more.</summary>
    public void RunWhile(Func<bool> condition)
    {
        // The close that ended Run is still recorded here, and without this reset no turn would
        // follow. A raised stop signal is not reset, so it still ends the loop at once.
        isClosed = false;
        while (!isClosed && !stopSignals.IsRaised && condition())
            Turn();
    }

    public void Turn()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);

        window.ShowFinished();
        if (isMinimised)
        {
            // With a null pointer SDL leaves the event in the queue, so the next turn's poll still
            // handles it, such as the one that restores the window. No frame runs until then.
            SDL_WaitEventTimeout(null, MinimisedWaitMilliseconds);
            return;
        }

        // Kept across turns: a frame that ran while the window was busy is still drawn by a later
        // turn in which no frame is due.
        hasNewFrame |= pacer.RunDueFrames() > 0;
        if (hasNewFrame && window.IsFree)
            Show();
        else if (!window.IsFree)
            window.WaitUntilFree(pacer.TimeToNextFrame);
        else
            SDL_DelayNS((ulong)pacer.TimeToNextFrame.TotalNanoseconds);

        if (!isFirstPictureTold && window.Shown > 0)
        {
            isFirstPictureTold = true;
            Log.Info("The first frame is on the screen");
        }
    }

    private void Show()
    {
        window.TakesText = Keyboard.WantsText;
        window.Draw(static canvas => FrameRenderer.Current.Draw(canvas));
        hasNewFrame = false;
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                isClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            // A held key toggles once, as its repeats are swallowed here and do not reach the
            // translator either.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.key == SDL_Keycode.SDLK_F11
                || next.key.key == SDL_Keycode.SDLK_RETURN && (next.key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0:
                if (!next.key.repeat)
                    window.ToggleFullScreen();
                break;
            // Taken from the event and not from the toggle, so a change made by the system is
            // noted too.
            case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                window.NoteFullScreen(next.Type == SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                engine.Input.LoseFocus();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.FitViewport();
                break;
            default:
                input.Translate(next);
                break;
        }
    }

    private void SetMinimised(bool minimised)
    {
        // Restored and maximised events also come to a window that was not minimised, and the
        // engine should hear only of real changes.
        if (minimised == isMinimised)
            return;

        isMinimised = minimised;
        if (minimised)
            engine.Input.LoseFocus();
        engine.SetInBackground(minimised);
    }
}
