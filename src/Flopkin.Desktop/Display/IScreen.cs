using SkiaSharp;

namespace Flopkin.Desktop.Display;

/// <summary>A way to get a picture into the window.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>Valid after the first <see cref="Resize"/>, and until the next.</summary>
    SKCanvas Canvas { get; }

    void Resize(int width, int height);

    /// <summary>Lets the device start on what has been drawn so far, without waiting for it.</summary>
    void HandOver();

    void Present();
}
