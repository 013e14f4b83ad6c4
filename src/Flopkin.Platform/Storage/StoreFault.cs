namespace Flopkin.Platform.Storage;

/// <summary>Why the store could not be written.</summary>
public enum StoreFault
{
    /// <summary>The disk has no room left.</summary>
    DiskFull,

    /// <summary>The file or its folder may not be written to.</summary>
    ReadOnly,

    /// <summary>Anything else, which the log tells.</summary>
    Failed,
}
