using System.Runtime.InteropServices;

namespace Flopkin.Platform.Physics;

/// <summary>
/// Numbered boxes that are searched from end to end, many at a time. For the few thousand of a scene that is several times
/// quicker than walking a tree, most of all in a crowd, and moving a box costs nothing.
/// </summary>
internal sealed class BoxTable
{
    private const int FirstCapacity = 64;

    // A bit for each lane of a comparison, from which the lanes that hold are read off.
    private static readonly Vector<int> LaneBits = new([.. Enumerable.Range(0, Vector<int>.Count).Select(lane => 1 << lane)]);

    private static readonly Rect Nowhere = new(new Vector2(float.NaN), new Vector2(float.NaN));

    private readonly PriorityQueue<int, int> vacant = new();
    private float[] left = [], right = [], bottom = [], top = [];
    private int[] found = [];

    /// <summary>No box has a number this high.</summary>
    private int end;

    public int Capacity => left.Length;

    public Rect this[int number]
    {
        get => new(new Vector2(left[number], bottom[number]), new Vector2(right[number], top[number]));
        set => (left[number], bottom[number], right[number], top[number]) = (value.Min.X, value.Min.Y, value.Max.X, value.Max.Y);
    }

    /// <summary>Gives the lowest number that is free, so that searches get short again after a crowd has gone.</summary>
    public int Add(Rect box)
    {
        if (vacant.Count == 0)
            Grow();

        var number = vacant.Dequeue();
        this[number] = box;
        end = Math.Max(end, number + 1);
        return number;
    }

    public void Remove(int number)
    {
        this[number] = Nowhere;
        vacant.Enqueue(number, number);
        while (end > 0 && float.IsNaN(left[end - 1]))
            end--;
    }

    /// <summary>The numbers of the boxes that meet the area, in rising order. They last until the next call.</summary>
    public ReadOnlySpan<int> Meeting(Rect area)
    {
        var length = (end + Vector<float>.Count - 1) / Vector<float>.Count * Vector<float>.Count;
        ReadOnlySpan<Vector<float>> lefts = Lanes(left, length), rights = Lanes(right, length);
        ReadOnlySpan<Vector<float>> bottoms = Lanes(bottom, length), tops = Lanes(top, length);
        Vector<float> minX = new(area.Min.X), maxX = new(area.Max.X), minY = new(area.Min.Y), maxY = new(area.Max.Y);
        var count = 0;
        for (var i = 0; i < lefts.Length; i++)
        {
            var meets = Vector.LessThanOrEqual(lefts[i], maxX) & Vector.GreaterThanOrEqual(rights[i], minX);
            if (meets == Vector<int>.Zero)
                continue;

            meets &= Vector.LessThanOrEqual(bottoms[i], maxY) & Vector.GreaterThanOrEqual(tops[i], minY);
            for (var lanes = Vector.Sum(meets & LaneBits); lanes != 0; lanes &= lanes - 1)
                found[count++] = i * Vector<float>.Count + BitOperations.TrailingZeroCount(lanes);
        }

        return found.AsSpan(0, count);
    }

    private static Span<Vector<float>> Lanes(float[] values, int length) =>
        MemoryMarshal.Cast<float, Vector<float>>(values.AsSpan(0, length));

    private void Grow()
    {
        var (old, capacity) = (Capacity, Math.Max(2 * Capacity, FirstCapacity));
        Array.Resize(ref left, capacity);
        Array.Resize(ref right, capacity);
        Array.Resize(ref bottom, capacity);
        Array.Resize(ref top, capacity);
        Array.Resize(ref found, capacity);
        for (var number = old; number < capacity; number++)
            Remove(number);
    }
}
