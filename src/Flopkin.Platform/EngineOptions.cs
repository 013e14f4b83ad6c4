using Flopkin.Platform.Audio;
using Flopkin.Platform.Input;
using Flopkin.Platform.Storage;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Flopkin.Platform;

/// <summary>Everything that a host gives a run. The same options and the same input give the same run.</summary>
public sealed record EngineOptions
{
    public required TimeProvider Clock { get; init; }

    public required int Seed { get; init; }

    public ResourceStore Resources { get; init; } = new();

    public ILogger Logger { get; init; } = NullLogger.Instance;

    public IStoreBackend Store { get; init; } = new MemoryStoreBackend();

    /// <summary>Without one the game runs silent.</summary>
    public ISoundOutput? Sound { get; init; }

    public IHapticOutput? Haptics { get; init; }

    public IClipboard Clipboard { get; init; } = new MemoryClipboard();

    /// <summary>Lets an exception in a callback out of the frame instead of logging it. Tests run this way.</summary>
    public bool IsStrict { get; init; }
}
