using SkiaSharp;

namespace Flopkin.Desktop.Display;

/// <summary>A way to get a picture into the window. It is used on the drawing thread alone, from <see cref="Adopt"/> on.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>Valid after the first <see cref="Resize"/>, and until the next.</summary>
    SKCanvas Canvas { get; }

    /// <summary>Takes the device for the calling thread, and makes a sheet of sprites on it if it is a graphics device.</summary>
    /// <param name="sendSheetChange">Gives a change of the sheet, recorded on the game's thread, to the calling thread.</param>
    DeviceSheet? Adopt(Action<SKPicture> sendSheetChange);

    /// <summary>Readies the device for the first picture, while the game starts.</summary>
    void WarmUp();

    void Resize(int width, int height);

    /// <summary>Sends what has been drawn so far on its way. With <paramref name="start"/> the device starts on it at once.</summary>
    void Flush(bool start);

    void Present();
}
