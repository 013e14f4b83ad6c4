using Flopkin.Platform.Rendering;
using SkiaSharp;

namespace Flopkin.Desktop.Display;

/// <summary>
/// A sprite sheet in a texture of the window's OpenGL context. The game's thread records each change, and the drawing thread
/// plays it onto the texture before the parts of the frame that follow. One image reads the texture for good, so that a
/// change neither copies the sheet nor sends all of it to the device again.
/// </summary>
internal sealed unsafe class DeviceSheet : SheetPixels, IDisposable
{
    private const uint Texture2D = 0x0DE1;
    private const uint Rgba8 = 0x8058;
    private const uint Rgba = 0x1908;
    private const uint UnsignedByte = 0x1401;

    private readonly SKPictureRecorder recorder = new();
    private readonly Action<SKPicture> send;
    private readonly SKSurface surface;
    private readonly SKImage image;
    private readonly SKShader shader;
    private readonly uint texture;
    private readonly delegate* unmanaged<uint, uint*, void> deleteTextures;

    /// <summary>Made on the drawing thread, with its context current.</summary>
    /// <param name="send">Gives a recorded change to the drawing thread.</param>
    public DeviceSheet(GRContext skia, Func<string, nint> findFunction, int side, Action<SKPicture> send)
    {
        (Side, this.send) = (side, send);
        var genTextures = (delegate* unmanaged<uint, uint*, void>)findFunction("glGenTextures");
        var bindTexture = (delegate* unmanaged<uint, uint, void>)findFunction("glBindTexture");
        var texImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)findFunction("glTexImage2D");
        deleteTextures = (delegate* unmanaged<uint, uint*, void>)findFunction("glDeleteTextures");

        uint name;
        genTextures(1, &name);
        bindTexture(Texture2D, name);
        texImage2D(Texture2D, 0, (int)Rgba8, side, side, 0, Rgba, UnsignedByte, null);
        texture = name;

        // Skia keeps its own idea of what is bound.
        skia.ResetContext();
        using var backend = new GRBackendTexture(side, side, false, new GRGlTextureInfo(Texture2D, texture, Rgba8));
        surface = SKSurface.Create(skia, backend, GRSurfaceOrigin.TopLeft, 0, SKColorType.Rgba8888)
            ?? throw new FatalException("OpenGL cannot keep a sheet of sprites.");
        image = SKImage.FromTexture(skia, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
        shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        surface.Canvas.Clear();
    }

    public override int Side { get; }

    public override SKShader Shader => shader;

    public override SKCanvas BeginChange() => recorder.BeginRecording(SKRect.Create(Side, Side));

    public override void EndChange() => send(recorder.EndRecording());

    /// <summary>On the drawing thread: puts a change on the sheet. It must reach the device before anything reads the sheet.</summary>
    public void Play(SKPicture change) => surface.Canvas.DrawPicture(change);

    /// <summary>On the drawing thread, before the context goes.</summary>
    public void Dispose()
    {
        shader.Dispose();
        image.Dispose();
        surface.Dispose();
        recorder.Dispose();
        var name = texture;
        deleteTextures(1, &name);
    }
}
