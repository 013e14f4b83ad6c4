using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Flopkin.Platform;

/// <summary>
/// Asks the processor to load an object that will soon be needed. A large battle outgrows the cache, and a pass over its limbs
/// would spend most of its time waiting for memory. It is only a hint: nothing is read, so an address that is out of date is harmless.
/// </summary>
public static class Prefetch
{
    /// <summary>How many items ahead of its work a pass asks. What those items refer to is asked for at half the distance.</summary>
    internal const int Lead = 8;

    private const int LineBytes = 64;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Of(object? item, int bytes = 3 * LineBytes)
    {
        if (!Sse.IsSupported)
            return;

        var address = (byte*)Unsafe.As<object?, nint>(ref item);
        for (var offset = 0; offset < bytes; offset += LineBytes)
            Sse.Prefetch0(address + offset);
    }
}
