/*
 * Passes clipboard text through SDL, keeping no copy.
 */
using Flopkin.Platform.Input;

namespace Flopkin.Desktop.Devices;

internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        // A null from SDL reads as empty.
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
