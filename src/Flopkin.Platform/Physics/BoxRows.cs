namespace Flopkin.Platform.Physics;

/// <summary>Boxes kept side by side, so that the processor tests a whole row of them at once.</summary>
internal sealed class BoxRows
{
    // A bit for each lane of a comparison, from which the lanes that hold are read off.
    private static readonly Vector<int> LaneBits = new([.. Enumerable.Range(0, Width).Select(lane => 1 << lane)]);

    private float[] left = [], right = [], bottom = [], top = [];

    /// <summary>The boxes in a row.</summary>
    public static int Width => Vector<float>.Count;

    /// <summary>Meets nothing, and adds nothing to a cover.</summary>
    public static Rect Nowhere => new(Vector2.PositiveInfinity, Vector2.NegativeInfinity);

    public int Capacity => left.Length;

    public Rect this[int index]
    {
        get => new(new Vector2(left[index], bottom[index]), new Vector2(right[index], top[index]));
        set => (left[index], bottom[index], right[index], top[index]) = (value.Min.X, value.Min.Y, value.Max.X, value.Max.Y);
    }

    public void Grow(int capacity)
    {
        var old = Capacity;
        Array.Resize(ref left, capacity);
        Array.Resize(ref right, capacity);
        Array.Resize(ref bottom, capacity);
        Array.Resize(ref top, capacity);
        for (var i = old; i < capacity; i++)
            this[i] = Nowhere;
    }

    /// <summary>The box around all those of a row.</summary>
    public Rect CoverOf(int row)
    {
        var (min, max) = Nowhere;
        for (var i = row * Width; i < (row + 1) * Width; i++)
            (min, max) = (Vector2.MinNative(min, this[i].Min), Vector2.MaxNative(max, this[i].Max));
        return new Rect(min, max);
    }

    /// <summary>Writes down the indices of those rows' boxes that meet the area, and tells their count.</summary>
    public int Meeting(ReadOnlySpan<int> rows, in Rect area, Span<int> found)
    {
        var (minX, minY) = (new Vector<float>(area.Min.X), new Vector<float>(area.Min.Y));
        var (maxX, maxY) = (new Vector<float>(area.Max.X), new Vector<float>(area.Max.Y));
        var count = 0;
        foreach (var row in rows)
        {
            var first = row * Width;
            var meets = Vector.LessThanOrEqual(new Vector<float>(left, first), maxX)
                & Vector.GreaterThanOrEqual(new Vector<float>(right, first), minX);
            if (meets == Vector<int>.Zero)
                continue;

            meets &= Vector.LessThanOrEqual(new Vector<float>(bottom, first), maxY)
                & Vector.GreaterThanOrEqual(new Vector<float>(top, first), minY);
            for (var lanes = Vector.Sum(meets & LaneBits); lanes != 0; lanes &= lanes - 1)
                found[count++] = first + BitOperations.TrailingZeroCount(lanes);
        }

        return count;
    }
}
