namespace Flopkin.Platform;

/// <summary>A scratch list for the length of a <c>using</c>, so that hot paths do not allocate. Rentals may nest.</summary>
public readonly struct PooledList<T> : IDisposable
{
    [ThreadStatic]
    private static Stack<List<T>>? spare;

    private PooledList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static PooledList<T> Rent() => new(spare is { Count: > 0 } ? spare.Pop() : []);

    public void Dispose()
    {
        Items.Clear();
        (spare ??= new()).Push(Items);
    }
}
