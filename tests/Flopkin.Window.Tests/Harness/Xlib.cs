using System.Runtime.InteropServices;

namespace Flopkin.Window.Tests.Harness;

/// <summary>The two things that xdotool cannot do: read the screen, and ask a window to close as a window manager would.</summary>
internal static partial class Xlib
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int ZPixmap = 2;

    private static readonly Lock Gate = new();

    public static int ReadPixel(string displayName, int x, int y) => Connected(displayName, display =>
    {
        var image = XGetImage(display, XDefaultRootWindow(display), x, y, 1, 1, -1, ZPixmap);
        var pixel = (int)XGetPixel(image, 0, 0) & 0xFFFFFF;
        XDestroyImage(image);
        return pixel;
    });

    public static void RequestClose(string displayName, nint window) => Connected(displayName, display =>
    {
        // An XClientMessageEvent, word by word: type, serial, sent, display, window, message type, format, data.
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        return XSendEvent(display, window, 0, 0, message);
    });

    private static T Connected<T>(string displayName, Func<nint, T> use)
    {
        lock (Gate)
        {
            var display = XOpenDisplay(displayName);
            Assert.NotEqual(0, display);
            var result = use(display);
            XCloseDisplay(display);
            return result;
        }
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial int XSendEvent(nint display, nint window, int propagate, nint mask, [In] nint[] message);

    [LibraryImport(Library)]
    private static partial nint XGetImage(nint display, nint drawable, int x, int y, int width, int height, nint planes, int format);

    [LibraryImport(Library)]
    private static partial nint XGetPixel(nint image, int x, int y);

    [LibraryImport(Library)]
    private static partial int XDestroyImage(nint image);
}
