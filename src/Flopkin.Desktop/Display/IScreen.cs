using SkiaSharp;

namespace Flopkin.Desktop.Display;

/// <summary>A way to get a picture into the window.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>Valid after the first <see cref="Resize"/>, and until the next.</summary>
    SKCanvas Canvas { get; }

    void Resize(int width, int height);

    void Present();
}
