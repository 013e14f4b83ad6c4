namespace Flopkin.Platform;

/// <summary>A map from type to object that costs an array read, since managers are looked up on hot paths.</summary>
internal sealed class SingletonTable
{
    private static int slotCount;

    private object?[] slots = [];

    public T? Get<T>() where T : class => Slot<T>.Index < slots.Length ? (T?)slots[Slot<T>.Index] : null;

    public void Set<T>(T instance) where T : class
    {
        if (Slot<T>.Index >= slots.Length)
            Array.Resize(ref slots, 2 * Slot<T>.Index + 1);
        slots[Slot<T>.Index] = instance;
    }

    /// <summary>A destroyed manager counts as none, but would keep much of its scene in memory.</summary>
    public void DropDestroyed()
    {
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] is SceneItem { IsDestroyed: true })
                slots[i] = null;
        }
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
