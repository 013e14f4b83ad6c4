namespace Flopkin.Platform.Physics;

/// <summary>
/// Numbered boxes, seated in rows from left to right, with a cover around each row: a search of the covers rules out nearly all.
/// For the few thousand boxes of a scene that is several times quicker than a tree.
/// </summary>
internal sealed class SeatedBoxes
{
    // The order only makes searches quick, so it may decay for so many changes a box before it is put right.
    private const int ChangesPerSorting = 4;

    private readonly BoxRows boxes = new(), covers = new();

    // One around each row of covers. Between sortings a box that moves only widens its own, and one that leaves narrows it.
    private readonly BoxRows districts = new();
    private readonly Stack<int> vacant = [];
    private int[] seatOf = [], numberAt = [], found = [], foundRows = [], foundDistricts = [], districtRows = [];
    private float[] keys = [];
    private Rect[] standing = [];
    private int changes;

    public int Capacity => boxes.Capacity;

    public int Count { get; private set; }

    public Rect this[int number]
    {
        get => boxes[seatOf[number]];
        set
        {
            var seat = seatOf[number];
            boxes[seat] = value;
            covers[seat / BoxRows.Width] = boxes.CoverOf(seat / BoxRows.Width);
            var district = seat / (BoxRows.Width * BoxRows.Width);
            var (min, max) = districts[district];
            districts[district] = new Rect(Vector2.MinNative(min, value.Min), Vector2.MaxNative(max, value.Max));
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
        Count++;
        return number;
    }

    public void Remove(int number)
    {
        this[number] = BoxRows.Nowhere;

        // The cover shrinks too, since boxes that leave for good would leave it as wide as it ever was until the next sorting.
        var district = seatOf[number] / (BoxRows.Width * BoxRows.Width);
        districts[district] = covers.CoverOf(district);
        vacant.Push(number);
        Count--;
    }

    /// <summary>The numbers of the boxes that meet a finite area. They last until the next call.</summary>
    public ReadOnlySpan<int> Meeting(in Rect area)
    {
        var near = districts.Meeting(districtRows, area, foundDistricts);
        var rows = covers.Meeting(foundDistricts.AsSpan(0, near), area, foundRows);
        var count = boxes.Meeting(foundRows.AsSpan(0, rows), area, found);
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
        for (var district = 0; district < covers.Capacity / BoxRows.Width; district++)
            districts[district] = covers.CoverOf(district);
    }

    // By a quarter at a time, since searches pass over the empty rows too.
    private void Grow()
    {
        var old = Capacity;
        covers.Grow(covers.Capacity + BoxRows.Width * (1 + covers.Capacity / BoxRows.Width / 4));
        boxes.Grow(covers.Capacity * BoxRows.Width);
        (found, foundRows, keys) = (new int[Capacity], new int[covers.Capacity], new float[Capacity]);
        districtRows = [.. Enumerable.Range(0, 1 + covers.Capacity / (BoxRows.Width * BoxRows.Width))];
        districts.Grow(districtRows.Length * BoxRows.Width);
        foundDistricts = new int[districts.Capacity];
        Array.Resize(ref standing, Capacity);
        Array.Resize(ref seatOf, Capacity);
        Array.Resize(ref numberAt, Capacity);
        for (var number = Capacity - 1; number >= old; number--)
            vacant.Push(seatOf[number] = numberAt[number] = number);
    }
}
