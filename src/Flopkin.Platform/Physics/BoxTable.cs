namespace Flopkin.Platform.Physics;

/// <summary>
/// Numbered boxes in rows, with a cover around each row. Things that are made together, such as a figure's limbs, share a row and
/// stay together, so a search of the covers rules out nearly all. For the few thousand boxes of a scene that is several times
/// quicker than walking a tree, most of all in a crowd.
/// </summary>
internal sealed class BoxTable
{
    private readonly BoxRows boxes = new(), covers = new();
    private readonly PriorityQueue<int, int> vacant = new();
    private int[] found = [], foundRows = [];

    public int Capacity => boxes.Capacity;

    public Rect this[int number]
    {
        get => boxes[number];
        set
        {
            var row = number / BoxRows.Width;
            boxes[number] = value;
            covers[row] = boxes.CoverOf(row);
        }
    }

    /// <summary>Gives the lowest number that is free, which keeps what is made together in a row.</summary>
    public int Add(Rect box)
    {
        if (vacant.Count == 0)
            Grow();

        var number = vacant.Dequeue();
        this[number] = box;
        return number;
    }

    public void Remove(int number)
    {
        this[number] = BoxRows.Nowhere;
        vacant.Enqueue(number, number);
    }

    /// <summary>The numbers of the boxes that meet a finite area, in rising order. They last until the next call.</summary>
    public ReadOnlySpan<int> Meeting(in Rect area)
    {
        var (rows, count) = (0, 0);
        for (var i = 0; i < covers.Capacity / BoxRows.Width; i++)
            rows += covers.Meeting(i, area, foundRows.AsSpan(rows));
        foreach (var row in foundRows.AsSpan(0, rows))
            count += boxes.Meeting(row, area, found.AsSpan(count));
        return found.AsSpan(0, count);
    }

    private void Grow()
    {
        var old = Capacity;
        covers.Grow(covers.Capacity + BoxRows.Width * (1 + covers.Capacity / BoxRows.Width / 4));
        boxes.Grow(covers.Capacity * BoxRows.Width);
        (found, foundRows) = (new int[boxes.Capacity], new int[covers.Capacity]);
        for (var number = old; number < Capacity; number++)
            vacant.Enqueue(number, number);
    }
}
