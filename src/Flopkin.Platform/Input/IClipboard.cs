/*
 * Backs Keyboard.Clipboard; a host passes its own through EngineOptions.
 */
namespace Flopkin.Platform.Input;

public interface IClipboard
{
    string Text { get; set; }
}
