using System.Runtime.InteropServices;

namespace Flopkin.Window.Tests.Harness;

/// <summary>
/// What xdotool cannot do: read the screen, ask a window to close as a window manager would, and find a window whose
/// title is in UTF-8 only.
/// </summary>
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

    /// <summary>A window just below the root whose title is exactly this; 0 when there is none.</summary>
    public static nint FindTitled(string displayName, string title) => Connected(displayName, display =>
    {
        var name = XInternAtom(display, "_NET_WM_NAME", 0);
        var utf8 = XInternAtom(display, "UTF8_STRING", 0);
        if (XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out var count) == 0)
            return 0;

        nint found = 0;
        for (var index = 0; index < count && found == 0; index++)
        {
            var window = Marshal.ReadIntPtr(children, index * nint.Size);
            if (XGetWindowProperty(display, window, name, 0, 256, 0, utf8, out _, out _, out var length, out _, out var text) != 0)
                continue;
            if (text != 0 && Marshal.PtrToStringUTF8(text, (int)length) == title)
                found = window;
            if (text != 0)
                XFree(text);
        }

        XFree(children);
        return found;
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

    [LibraryImport(Library)]
    private static partial int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint children, out uint count);

    [LibraryImport(Library)]
    private static partial int XGetWindowProperty(
        nint display, nint window, nint property, nint offset, nint length, int delete, nint type,
        out nint actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out nint value);

    [LibraryImport(Library)]
    private static partial int XFree(nint data);
}
