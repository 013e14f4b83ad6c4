namespace Flopkin.Platform.Physics;

/// <summary>
/// Numbered boxes, seated in rows from left to right, with a cover around each row: a search of the covers rules out nearly all.
/// For the few thousand boxes of a scene that is several times quicker than a tree, most of all in a crowd.
/// </summary>
internal sealed class BoxTable
{
    // The order only makes searches quick, so it may decay for so many changes a box before it is put right.
    private const int ChangesPerSorting = 4;

    private readonly BoxRows boxes = new(), covers = new();
    private readonly Stack<int> vacant = [];
    private int[] seatOf = [], numberAt = [], found = [], foundRows = [];
    private float[] keys = [];
    private Rect[] standing = [];
    private int changes;

    public int Capacity => boxes.Capacity;

    public Rect this[int number]
    {
        get => boxes[seatOf[number]];
        set
        {
            var seat = seatOf[number];
            boxes[seat] = value;
            covers[seat / BoxRows.Width] = boxes.CoverOf(seat / BoxRows.Width);
            if (++changes > ChangesPerSorting * Capacity)
                Sort();
        }
    }

    public int Add(Rect box)
    {
        if (vacant.Count == 0)
            Grow();

        var number = vacant.Pop();
        this[number] = box;
        return number;
    }

    public void Remove(int number)
    {
        this[number] = BoxRows.Nowhere;
        vacant.Push(number);
    }

    /// <summary>The numbers of the boxes that meet a finite area. They last until the next call.</summary>
    public ReadOnlySpan<int> Meeting(in Rect area)
    {
        var (rows, count) = (0, 0);
        for (var i = 0; i < covers.Capacity / BoxRows.Width; i++)
            rows += covers.Meeting(i, area, foundRows.AsSpan(rows));
        foreach (var row in foundRows.AsSpan(0, rows))
            count += boxes.Meeting(row, area, found.AsSpan(count));
        foreach (ref var seat in found.AsSpan(0, count))
            seat = numberAt[seat];
        return found.AsSpan(0, count);
    }

    private void Sort()
    {
        changes = 0;
        for (var seat = 0; seat < Capacity; seat++)
            (standing[numberAt[seat]], keys[seat]) = (boxes[seat], boxes[seat].Min.X);
        keys.AsSpan().Sort(numberAt.AsSpan());
        for (var seat = 0; seat < Capacity; seat++)
            (boxes[seat], seatOf[numberAt[seat]]) = (standing[numberAt[seat]], seat);
        for (var row = 0; row < covers.Capacity; row++)
            covers[row] = boxes.CoverOf(row);
    }

    // By a quarter at a time, since searches pass over the empty rows too.
    private void Grow()
    {
        var old = Capacity;
        covers.Grow(covers.Capacity + BoxRows.Width * (1 + covers.Capacity / BoxRows.Width / 4));
        boxes.Grow(covers.Capacity * BoxRows.Width);
        (found, foundRows, keys, standing) = (new int[Capacity], new int[covers.Capacity], new float[Capacity], new Rect[Capacity]);
        Array.Resize(ref seatOf, Capacity);
        Array.Resize(ref numberAt, Capacity);
        for (var number = Capacity - 1; number >= old; number--)
            vacant.Push(seatOf[number] = numberAt[number] = number);
    }
}
