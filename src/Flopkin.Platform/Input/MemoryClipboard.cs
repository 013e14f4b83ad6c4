namespace Flopkin.Platform.Input;

/// <summary>The clipboard of a run without a window.</summary>
internal sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
