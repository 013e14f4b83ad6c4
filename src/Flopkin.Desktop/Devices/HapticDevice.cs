/*
 * Finds the first haptic device that both opens and accepts rumble, closing those that fail on the
 * way. The object returned by Open owns the handle, so its holder must dispose of it.
 */
using Flopkin.Platform.Audio;

namespace Flopkin.Desktop.Devices;

/// <summary>The machine's first device that can rumble.</summary>
internal sealed unsafe class HapticDevice(SDL_Haptic* device) : IHapticOutput, IDisposable
{
    /// <summary>Null on a machine that has none.</summary>
    public static HapticDevice? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_HAPTIC))
            return null;

        using var ids = SDL_GetHaptics();
        // Without a list the comparison with null is false, and the loop is skipped.
        for (var i = 0; i < ids?.Count; i++)
        {
            var device = SDL_OpenHaptic(ids[i]);
            if (device is not null && SDL_InitHapticRumble(device))
                return new HapticDevice(device);
            SDL_CloseHaptic(device);
        }

        return null;
    }

    /// <summary>
    /// SDL wants milliseconds: 0.25 seconds become 250.
    /// </summary>
    public void Rumble(float strength, float seconds) => SDL_PlayHapticRumble(device, strength, (uint)(seconds * 1000));

    public void Dispose() => SDL_CloseHaptic(device);
}
