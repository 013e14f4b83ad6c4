namespace Flopkin.Platform.Storage;

/// <summary>Where the <see cref="Store"/> is kept between runs. A value is an int, a float or a string.</summary>
public interface IStoreBackend
{
    Dictionary<string, object> Load();

    /// <summary>
    /// Writes all the changes, or none and throws an <see cref="IOException"/>, best a <see cref="StoreWriteException"/> that
    /// says why. Null deletes a key.
    /// </summary>
    void Commit(IReadOnlyDictionary<string, object?> changes);
}
