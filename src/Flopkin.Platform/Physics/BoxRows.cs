namespace Flopkin.Platform.Physics;

/// <summary>Boxes kept side by side, so that the processor tests a whole row of them at once.</summary>
internal sealed class BoxRows
{
    public const int NoCrowd = 0;

    // A bit for each lane of a comparison, from which the lanes that hold are read off.
    private static readonly Vector<int> LaneBits = new([.. Enumerable.Range(0, Width).Select(lane => 1 << lane)]);

    private float[] left = [], right = [], bottom = [], top = [];
    private int[] crowds = [];

    /// <summary>The boxes in a row.</summary>
    public static int Width => Vector<float>.Count;

    /// <summary>Meets nothing, and adds nothing to a cover.</summary>
    public static Rect Nowhere => new(Vector2.PositiveInfinity, Vector2.NegativeInfinity);

    public int Capacity => left.Length;

    /// <summary>For each box, a positive number by which a search can pass over it, or <see cref="NoCrowd"/>.</summary>
    public Span<int> Crowds => crowds;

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
        Array.Resize(ref crowds, capacity);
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

    /// <summary>The crowd that all boxes of a row belong to, if there is one.</summary>
    public int CrowdOf(int row) => Vector.EqualsAll(new Vector<int>(crowds, row * Width), new Vector<int>(crowds[row * Width]))
        ? crowds[row * Width]
        : NoCrowd;

    /// <summary>Writes down the indices of those rows' boxes that meet the area, but for one crowd's, and tells their count.</summary>
    public int Meeting(ReadOnlySpan<int> rows, in Rect area, int skippedCrowd, Span<int> found)
    {
        var (minX, minY) = (new Vector<float>(area.Min.X), new Vector<float>(area.Min.Y));
        var (maxX, maxY) = (new Vector<float>(area.Max.X), new Vector<float>(area.Max.Y));
        var skipped = new Vector<int>(skippedCrowd == NoCrowd ? -1 : skippedCrowd);
        var count = 0;
        foreach (var row in rows)
        {
            var first = row * Width;
            var meets = Vector.LessThanOrEqual(new Vector<float>(left, first), maxX)
                & Vector.GreaterThanOrEqual(new Vector<float>(right, first), minX);
            if (meets == Vector<int>.Zero)
                continue;

            meets &= Vector.LessThanOrEqual(new Vector<float>(bottom, first), maxY)
                & Vector.GreaterThanOrEqual(new Vector<float>(top, first), minY)
                & ~Vector.Equals(new Vector<int>(crowds, first), skipped);
            for (var lanes = Vector.Sum(meets & LaneBits); lanes != 0; lanes &= lanes - 1)
                found[count++] = first + BitOperations.TrailingZeroCount(lanes);
        }

        return count;
    }
}
