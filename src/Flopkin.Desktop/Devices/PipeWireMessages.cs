using System.Runtime.InteropServices;

namespace Flopkin.Desktop.Devices;

/// <summary>
/// PipeWire's client library, where it is installed without its settings, complains in four lines at every start, before
/// SDL moves on to the next sound driver and says so in the log. A level the player has set stands.
/// </summary>
internal static unsafe class PipeWireMessages
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "setenv", out var setenv))
            return;

        // The runtime keeps an environment of its own, which native libraries never see; setenv changes theirs.
        fixed (byte* name = "PIPEWIRE_DEBUG\0"u8, level = "0\0"u8)
            ((delegate* unmanaged[Cdecl]<byte*, byte*, int, int>)setenv)(name, level, 0);
    }
}
