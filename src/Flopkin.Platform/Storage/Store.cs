namespace Flopkin.Platform.Storage;

/// <summary>
/// What the game keeps between runs. All that a frame sets is saved at its end, together or not at all. A key that is
/// missing, or holds another kind of value, reads as the fallback.
/// </summary>
public static class Store
{
    /// <summary>Something was set in this frame, or could not be written yet.</summary>
    public static bool HasUnsavedChanges => Cache.HasChanges;

    /// <summary>Why the last attempt to save failed; null while saving works. A failed save is tried again each second.</summary>
    public static StoreFault? Failure => Cache.Failure;

    private static StoreCache Cache => Engine.Current.Store;

    /// <summary>Reads the backend now instead of on first use.</summary>
    public static void Load() => Cache.Load();

    public static bool Has(string key) => Cache.Get(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Cache.Get(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Cache.Get(key) as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => Cache.Get(key) as string ?? fallback;

    public static void Set(string key, int value) => Cache.Set(key, value);

    public static void Set(string key, float value) => Cache.Set(key, value);

    public static void Set(string key, string value) => Cache.Set(key, value);

    public static void Delete(string key) => Cache.Delete(key);

    public static void DeleteAll() => Cache.DeleteAll();
}
