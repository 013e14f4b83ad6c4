using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Flopkin.Desktop.Display;

namespace Flopkin.Desktop.Online;

/// <summary>The system's dialog for opening a picture.</summary>
internal static unsafe class FileDialog
{
    // SDL reads the filter until the dialog closes, so it is made once and kept.
    private static readonly SDL_DialogFileFilter* Filter = CreateFilter();

    /// <summary>Ends with the path, or null when the player cancels; fails where the system has no dialog.</summary>
    public static Task<string?> Show(GameWindow window)
    {
        var choice = new TaskCompletionSource<string?>();
        SDL_ShowOpenFileDialog(&Close, GCHandle.ToIntPtr(GCHandle.Alloc(choice)), window.Handle, Filter, 1, (byte*)null, false);
        return choice.Task;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Close(nint state, byte** paths, int filter)
    {
        var handle = GCHandle.FromIntPtr(state);
        var choice = (TaskCompletionSource<string?>)handle.Target!;
        handle.Free();
        if (paths is null)
            choice.SetException(new NotSupportedException(SDL_GetError()));
        else
            choice.SetResult(Marshal.PtrToStringUTF8((nint)paths[0]) is { Length: > 0 } path ? path : null);
    }

    private static SDL_DialogFileFilter* CreateFilter()
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8("Pictures");
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8("png;jpg;jpeg;webp");
        return filter;
    }
}
