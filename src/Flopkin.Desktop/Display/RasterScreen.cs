using SkiaSharp;

namespace Flopkin.Desktop.Display;

/// <summary>
/// For a machine without OpenGL: Skia draws in memory on the drawing thread, and the thread that made the window copies each
/// finished picture to it, since SDL wants a window's surface used on that thread alone. Two pictures in memory take turns,
/// so that neither thread waits for the other longer than a copy.
/// </summary>
internal sealed unsafe class RasterScreen(SDL_Window* window) : IScreen
{
    private readonly Lock gate = new();

    /// <summary>The drawing thread's.</summary>
    private Pixels? drawn;

    /// <summary>The last picture finished, under the gate.</summary>
    private Pixels? finished;

    private bool isCopied = true;

    public SKCanvas Canvas => drawn?.Surface.Canvas ?? throw new FatalException("There is no memory for a window of this size.");

    public void Resize(int width, int height)
    {
        drawn?.Dispose();
        drawn = Pixels.Create(width, height);
    }

    public DeviceSheet? Adopt(Action<SKPicture> sendSheetChange) => null;

    public void WarmUp()
    {
    }

    public void Flush(bool start) => drawn?.Surface.Flush();

    /// <summary>Hands the picture over for copying, and takes the one before to draw the next on.</summary>
    public void Present()
    {
        if (drawn is not { } done)
            return;

        lock (gate)
            (drawn, finished, isCopied) = (finished, done, false);

        // Every picture covers the whole canvas, so only its size must match.
        if (drawn is null || drawn.Width != done.Width || drawn.Height != done.Height)
            Resize(done.Width, done.Height);
    }

    /// <summary>On the thread that made the window: copies the picture finished last to it, unless it was. Tells whether it did.</summary>
    public bool CopyToWindow()
    {
        lock (gate)
        {
            if (isCopied || finished is null)
                return false;

            var target = SDL_GetWindowSurface(window);
            if (target is null)
                throw new FatalException($"Cannot draw in the window: {SDL_GetError()}");
            SDL_BlitSurface(finished.Memory, null, target, null);
            isCopied = true;
        }

        SDL_UpdateWindowSurface(window);
        return true;
    }

    public void Dispose()
    {
        drawn?.Dispose();
        drawn = null;
        lock (gate)
        {
            finished?.Dispose();
            finished = null;
        }
    }

    /// <summary>A picture in memory that SDL can copy and Skia can draw on.</summary>
    private sealed class Pixels(SDL_Surface* memory, SKSurface surface) : IDisposable
    {
        public SDL_Surface* Memory => memory;

        public SKSurface Surface => surface;

        public int Width => memory->w;

        public int Height => memory->h;

        public static Pixels? Create(int width, int height)
        {
            // In the order of the game's own pictures, so that Skia does not swap two channels of every pixel that it draws:
            // SDL swaps them once, as it copies the whole to the window.
            var memory = SDL_CreateSurface(width, height, SDL_PIXELFORMAT_RGBX32);
            if (memory is null)
                return null;

            var info = new SKImageInfo(width, height, SKColorType.Rgba8888);
            if (SKSurface.Create(info, memory->pixels, memory->pitch) is { } surface)
                return new Pixels(memory, surface);
            SDL_DestroySurface(memory);
            return null;
        }

        public void Dispose()
        {
            surface.Dispose();
            SDL_DestroySurface(memory);
        }
    }
}
