using SkiaSharp;

namespace Flopkin.Desktop.Display;

/// <summary>Skia drawing straight into the window's OpenGL back buffer.</summary>
internal sealed unsafe class GlScreen : IScreen
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const long TextureCacheBytes = 128L << 20;

    // Not a power of two, whose rows would all compete for the same lines of a software rasteriser's cache.
    private const int SheetSide = 2032;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private readonly delegate* unmanaged<void> glFlush = (delegate* unmanaged<void>)FindFunction("glFlush");
    private SKSurface? surface;
    private bool isCurrent;

    private GlScreen(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        skia.SetResourceCacheLimit(TextureCacheBytes);
    }

    public SKCanvas Canvas => surface?.Canvas ?? throw new FatalException("OpenGL cannot draw in a window of this size.");

    /// <summary>Must come before the window is made.</summary>
    public static void ChooseFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    }

    public static GlScreen? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        using var functions = GRGlInterface.CreateOpenGl(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
        {
            // The drawing thread takes it over.
            SDL_GL_MakeCurrent(window, null);
            return new GlScreen(window, context, skia);
        }

        SDL_GL_DestroyContext(context);
        return null;
    }

    public DeviceSheet Adopt(Action<SKPicture> sendSheetChange)
    {
        if (!SDL_GL_MakeCurrent(window, context))
            throw new FatalException($"OpenGL cannot draw from a second thread: {SDL_GetError()}");
        isCurrent = true;
        SDL_GL_SetSwapInterval(1);
        return new DeviceSheet(skia, FindFunction, SheetSide, sendSheetChange);
    }

    /// <summary>
    /// Has the driver compile the programs that most pictures need, while the game is still starting: on a software
    /// rasteriser each takes several milliseconds, and the first picture would wait for them all.
    /// </summary>
    public void WarmUp()
    {
        const int side = 32;
        var layout = new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(skia, false, layout, 0, GRSurfaceOrigin.BottomLeft);
        using var pixels = SKSurface.Create(layout);
        pixels.Canvas.Clear(SKColors.White);
        using var image = pixels.Snapshot();
        using var tint = SKColorFilter.CreateBlendMode(SKColors.Orange, SKBlendMode.Modulate);
        using var tiles = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth);
        using var sheet = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        using var plain = new SKPaint();
        using var smooth = new SKPaint { IsAntialias = true, Color = SKColors.Teal };
        using var font = new SKFont(SKTypeface.Default, 12);
        SKPoint[] corners = [new(0, 0), new(side, 0), new(0, side)];
        SKColor[] colors = [SKColors.White, SKColors.Red, SKColors.Blue];

        var canvas = surface.Canvas;
        canvas.Clear(SKColors.SkyBlue);
        canvas.DrawImage(image, SKRect.Create(side / 2, side / 2), Smooth, plain);
        plain.ColorFilter = tint;
        canvas.DrawImage(image, SKRect.Create(3, 3, side / 2, side / 2), Smooth, plain);
        canvas.DrawRoundRect(SKRect.Create(1, 1, side - 2, side / 2), 4, 4, smooth);
        canvas.DrawCircle(side / 2, side / 2, side / 3, smooth);
        canvas.DrawText("Flopkin", 1, side - 2, SKTextAlign.Left, font, smooth);
        plain.ColorFilter = null;
        plain.Shader = tiles;
        canvas.DrawRect(SKRect.Create(side, side), plain);
        plain.Shader = sheet;
        using (var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, corners, colors))
            canvas.DrawVertices(mesh, SKBlendMode.Modulate, plain);
        using (var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, colors))
            canvas.DrawVertices(mesh, SKBlendMode.Modulate, smooth);
        skia.Flush(submit: true, synchronous: true);
    }

    public void Resize(int width, int height)
    {
        surface?.Dispose();
        using var backBuffer = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        surface = SKSurface.Create(skia, backBuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    // Skia's flush only gives the commands to the driver, which would sit on them until the swap.
    public void Flush(bool start)
    {
        skia.Flush();
        if (start)
            glFlush();
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();

        // Pictures that are finalised later must not call into a context that is gone. Without the context current, freeing
        // its resources would call into no context at all.
        skia.AbandonContext(releaseResources: isCurrent);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // GLX answers any name with a stub, and Skia would crash calling the EGL ones.
    private static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
