using System.Drawing;
using System.Runtime.InteropServices;
using Flopkin.Platform.Rendering;
using Microsoft.Extensions.Logging;

namespace Flopkin.Desktop.Display;

// What the system shows around the picture: the icon, and whether the window fills the screen.
internal sealed unsafe partial class GameWindow
{
    private string placementPath = "";
    private ILogger log = null!;
    private bool isFullScreen;

    /// <summary>The size to go back to from full screen, and to start with the next time.</summary>
    private Size windowedSize;

    /// <summary>On the title bar and the task bar.</summary>
    public void ShowIcon(Texture picture)
    {
        var surface = SDL_CreateSurface(picture.Width, picture.Height, SDL_PIXELFORMAT_RGBA32);
        if (surface is null)
            return;

        // The texture's rows run from the bottom, the surface's from the top.
        var pixels = MemoryMarshal.AsBytes(picture.Pixels);
        var rowBytes = picture.Width * 4;
        for (var row = 0; row < picture.Height; row++)
        {
            pixels.Slice((picture.Height - 1 - row) * rowBytes, rowBytes)
                .CopyTo(new Span<byte>((byte*)surface->pixels + row * surface->pitch, rowBytes));
        }

        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>F11 and Alt+Enter. The choice is kept at once, since a game that is killed has no chance to.</summary>
    public void ToggleFullScreen()
    {
        if (!isFullScreen)
            windowedSize = CurrentSize();
        isFullScreen = !isFullScreen;
        SDL_SetWindowFullscreen(Handle, isFullScreen);

        // Either way the size to keep is the window's own, which it takes back only later.
        Keep(windowedSize);
    }

    /// <summary>The system may change it too, as a window manager's own button does.</summary>
    public void NoteFullScreen(bool fullScreen)
    {
        if (fullScreen && !isFullScreen)
            windowedSize = CurrentSize();
        isFullScreen = fullScreen;
    }

    private void Place(WindowPlacement placement, string path, ILogger logger)
    {
        (placementPath, log, windowedSize, isFullScreen) = (path, logger, placement.Size, placement.IsFullScreen);
        SDL_SetWindowFullscreen(Handle, isFullScreen);
    }

    private void KeepPlacement() => Keep(isFullScreen ? windowedSize : CurrentSize());

    private void Keep(Size size)
    {
        try
        {
            new WindowPlacement(size.Width, size.Height, isFullScreen).Write(placementPath);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("The window's size could not be kept: {Reason}", fault.Message);
        }
    }

    private Size CurrentSize()
    {
        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);
        return new Size(width, height);
    }
}
