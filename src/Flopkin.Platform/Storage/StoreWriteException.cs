namespace Flopkin.Platform.Storage;

/// <summary>A write that a backend refused, with the reason in words that a player understands.</summary>
public sealed class StoreWriteException(StoreFault fault, string message, Exception? cause = null) : IOException(message, cause)
{
    public StoreFault Fault { get; } = fault;

    /// <summary>What stops the saving, as the end of a sentence: "the disk is full".</summary>
    public static string Describe(StoreFault fault) => fault switch
    {
        StoreFault.DiskFull => "the disk is full",
        StoreFault.ReadOnly => "the data folder may not be written to",
        _ => "the saved game cannot be written",
    };
}
