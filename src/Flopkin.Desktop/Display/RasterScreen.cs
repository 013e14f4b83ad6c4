using SkiaSharp;

namespace Flopkin.Desktop.Display;

/// <summary>For a machine without OpenGL: Skia draws in memory, and the pixels are copied to the window.</summary>
internal sealed unsafe class RasterScreen(SDL_Window* window) : IScreen
{
    private SDL_Surface* pixels;
    private SKSurface? surface;

    public SKCanvas Canvas => surface?.Canvas ?? throw new FatalException("There is no memory for a window of this size.");

    public void Resize(int width, int height)
    {
        Dispose();
        pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        if (pixels is not null)
            surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
    }

    public DeviceSheet? Adopt(Action<SKPicture> sendSheetChange) => null;

    public void WarmUp()
    {
    }

    public void Flush(bool start) => surface?.Flush();

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            throw new FatalException($"Cannot draw in the window: {SDL_GetError()}");

        SDL_BlitSurface(pixels, null, target, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(pixels);
        pixels = null;
    }
}
