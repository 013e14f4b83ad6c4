namespace Flopkin.Game.Core.Extensions;

// Random picks, and edits of ordered maps.
public static partial class ExtensionMethods
{
    /// <summary>The default value for an empty sequence.</summary>
    public static T? PickRandom<T>(this IEnumerable<T> source) =>
        (source as IReadOnlyList<T> ?? [.. source]) is { Count: > 0 } choices ? Rng.Pick(choices) : default;

    public static IEnumerable<T> PickRandom<T>(this IEnumerable<T> source, int count) => Shuffle(source).Take(count);

    /// <summary>Shuffles the list itself on the way.</summary>
    public static List<T> PickRandom<T>(this List<T> list, int count, Random? random) => [.. list.Shuffle(random).Take(count)];

    /// <inheritdoc cref="PickRandom{T}(List{T}, int, Random)"/>
    public static T? PickRandom<T>(this List<T> list, Random? random) => list.Shuffle(random).FirstOrDefault();

    public static T? SimplePickRandom<T>(this IEnumerable<T> source) => source.PickRandom();

    public static T? PickNewRandom<T>(this IEnumerable<T> source, IEnumerable<T> contains) =>
        source.Where(item => !contains.Contains(item)).PickRandom();

    /// <summary>Not an extension: the base library has one of this name, which ignores the run's seed.</summary>
    public static IEnumerable<T> Shuffle<T>(IEnumerable<T> source) => source.OrderBy(static _ => Rng.Value);

    /// <summary>Shuffles in place, by the run's own numbers when <paramref name="random"/> is null.</summary>
    public static List<T> Shuffle<T>(this List<T> list, Random? random)
    {
        random ??= Rng.Source;
        for (var n = list.Count; n > 1; n--)
        {
            var k = random.Next(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }

        return list;
    }

    public static List<T> SwapInList<T>(this List<T> list, T obj1, T obj2)
    {
        if (list.IndexOf(obj1) is >= 0 and var first && list.IndexOf(obj2) is >= 0 and var second)
            (list[first], list[second]) = (list[second], list[first]);
        return list;
    }

    /// <summary>The key's position; 0 also when it is absent.</summary>
    public static int SearchIndex<TKey, TValue>(this OrderedDictionary<TKey, TValue> dict, TKey key) where TKey : notnull
    {
        ArgumentNullException.ThrowIfNull(dict);
        return Math.Max(dict.IndexOf(key), 0);
    }

    /// <param name="Index">Counted from 1.</param>
    public static OrderedDictionary<TKey, TValue> InsertAtIndexOrAdd<TKey, TValue>(
        this OrderedDictionary<TKey, TValue> dict, TKey key, TValue value, int Index) where TKey : notnull
    {
        ArgumentNullException.ThrowIfNull(dict);
        dict.Insert(Math.Clamp(Index - 1, 0, dict.Count), key, value);
        return dict;
    }

    public static OrderedDictionary<TKey, TValue> OverrideAtKeyOrAdd<TKey, TValue>(
        this OrderedDictionary<TKey, TValue> dict, TKey key, TValue value, TKey TargetKey) where TKey : notnull
    {
        ArgumentNullException.ThrowIfNull(dict);
        if (dict.IndexOf(TargetKey) is >= 0 and var index)
            dict.SetAt(index, key, value);
        else
            dict.Add(key, value);
        return dict;
    }
}
