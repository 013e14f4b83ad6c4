using System.Collections.Concurrent;

namespace Flopkin.Platform.Animation;

/// <summary>
/// The name of a layer, parameter, channel or cue, as a small number. A text converts by itself at the price of a lookup, so
/// code that runs every frame keeps its keys.
/// </summary>
public readonly record struct AnimatorKey
{
    private static readonly ConcurrentDictionary<string, int> Numbers = new();
    private static int lastNumber;

    private AnimatorKey(int number) => Number = number;

    internal int Number { get; }

    public static implicit operator AnimatorKey(string name) =>
        new(Numbers.GetOrAdd(name, static _ => Interlocked.Increment(ref lastNumber)));
}
