using System.Diagnostics;
using System.Drawing;
using Flopkin.Platform.Rendering;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Flopkin.Desktop.Display;

/// <summary>The one window. SDL lives as long as it does, so devices are opened after it and closed before it.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    public const int LargestSide = 8192;

    public static readonly Size SmallestSize = new(320, 180);

    private readonly DrawingThread drawing;
    private readonly RasterScreen? raster;
    private readonly SKPictureRecorder recorder = new();
    private int width;
    private int height;
    private bool isDrawing;
    private int copied;

    public GameWindow(WindowPlacement placement, string placementPath, ILogger log)
    {
        StartVideo();
        GlScreen.ChooseFormat();
        var size = placement.Size;
        Handle = Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        string? reason;
        DrawingThread? accelerated = null;
        if (Handle is not null && GlScreen.TryCreate(Handle) is { } screen)
            accelerated = DrawingThread.TryStart(screen, out reason);
        else
            reason = SDL_GetError();

        if (accelerated is not null)
        {
            drawing = accelerated;
            log.LogInformation("Drawing with OpenGL");
        }
        else
        {
            log.LogInformation("Drawing without OpenGL: {Reason}", reason);

            // A window made for OpenGL need not take pixels from memory.
            SDL_DestroyWindow(Handle);
            Handle = Create(size, 0);
            if (Handle is null)
                throw new FatalException($"Cannot open a window: {SDL_GetError()}");
            raster = new RasterScreen(Handle);
            drawing = DrawingThread.TryStart(raster, out reason) ?? throw new FatalException($"Cannot draw in the window: {reason}");
        }

        SDL_SetWindowMinimumSize(Handle, SmallestSize.Width, SmallestSize.Height);
        Place(placement, placementPath, log);
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; }

    /// <inheritdoc cref="DrawingThread.Sheet"/>
    public SheetPixels? Sheet => drawing.Sheet;

    /// <summary>Whether the picture before is on the screen, so that the next can be drawn.</summary>
    public bool IsFree => drawing.IsFree;

    /// <summary>How many pictures have reached the screen.</summary>
    public int Shown => raster is null ? drawing.Shown : copied;

    /// <summary>How long <see cref="Draw"/> has waited for the picture before it to reach the screen.</summary>
    public TimeSpan WaitedForScreen { get; private set; }

    /// <summary>Pixels to one unit of the window's own coordinates, in which the mouse is reported.</summary>
    public float PixelDensity { get; private set; } = 1;

    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
            field = value;
        }
    }

    /// <summary>Brings the engine's idea of the screen into line with the window.</summary>
    public void FitViewport()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Viewport.Resize(width, height);
        PixelDensity = SDL_GetWindowPixelDensity(Handle);
        Engine.Current.Input.PixelDensity = MathF.Max(SDL_GetWindowDisplayScale(Handle), 1);
    }

    /// <summary>
    /// Records a picture of the viewport's size, and gives it to the drawing thread part by part. Called while
    /// <see cref="IsFree"/>, it does not wait.
    /// </summary>
    public void Draw(Action<SKCanvas> paint)
    {
        var start = Stopwatch.GetTimestamp();
        drawing.WaitUntilFree(Timeout.InfiniteTimeSpan);
        WaitedForScreen += Stopwatch.GetElapsedTime(start);

        drawing.Begin();
        (width, height, isDrawing) = (Viewport.Width, Viewport.Height, true);
        try
        {
            paint(recorder.BeginRecording(SKRect.Create(width, height)));
        }
        finally
        {
            isDrawing = false;
            drawing.Add(recorder.EndRecording(), width, height, starts: true, ends: true);
        }
    }

    /// <summary>
    /// Puts the picture finished last in the window, where the drawing thread cannot: without OpenGL, SDL wants the window's
    /// surface used on the thread that made the window, which is this one.
    /// </summary>
    public void ShowFinished()
    {
        if (raster?.CopyToWindow() == true)
            copied++;
    }

    /// <summary>Waits until the last picture drawn is done with, on the screen or, without OpenGL, ready for <see cref="ShowFinished"/>.</summary>
    public void WaitUntilShown() => drawing.WaitUntilFree(Timeout.InfiniteTimeSpan);

    /// <inheritdoc cref="DrawingThread.WaitUntilFree"/>
    public bool WaitUntilFree(TimeSpan timeout) => drawing.WaitUntilFree(timeout);

    /// <summary>Sends the part of the picture drawn so far on its way, and gives the canvas on which the rest goes.</summary>
    /// <param name="starts">Whether the device should start on it at once.</param>
    public SKCanvas HandOver(bool starts)
    {
        if (!isDrawing)
            throw new InvalidOperationException("Nothing is being drawn.");

        drawing.Add(recorder.EndRecording(), width, height, starts, ends: false);
        return recorder.BeginRecording(SKRect.Create(width, height));
    }

    public void Dispose()
    {
        KeepPlacement();
        drawing.Dispose();
        recorder.Dispose();

        // The thread may still be inside the driver, with the window.
        if (!drawing.HasEnded)
        {
            log.LogWarning("The screen did not let go in {Seconds} s; the game closes without waiting for it", DrawingThread.EndLimit.TotalSeconds);
            return;
        }

        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Program.Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // The engine treats the mouse as a finger by itself; with these on, every press would come twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);

        // Wayland names its socket by the runtime folder. Without one it cannot be reached, and asking prints a line of
        // its own beside ours. A driver named in the environment still wins over this.
        if (OperatingSystem.IsLinux() && !CanReachWayland())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm"u8);

        // Where there is no display, SDL may settle for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new FatalException("There is no display to open a window on.");
    }

    private static bool CanReachWayland() =>
        Path.IsPathRooted(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
        || Path.IsPathRooted(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"));

    // Hidden until it is known to work, so that a failed try with OpenGL does not flash.
    private static SDL_Window* Create(Size size, SDL_WindowFlags flags) => SDL_CreateWindow(Program.Title, size.Width, size.Height,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
}
