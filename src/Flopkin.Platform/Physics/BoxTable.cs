namespace Flopkin.Platform.Physics;

/// <summary>
/// Numbered boxes, kept apart by the crowd that each belongs to. A search that passes over a crowd does not look at its boxes at
/// all, and in a team that stands close together nearly everything near a member is the team's own.
/// </summary>
internal sealed class BoxTable
{
    /// <summary>Belongs to no crowd, so no search passes over it.</summary>
    public const int NoCrowd = 0;

    private readonly List<Crowd> crowds = [new(NoCrowd)];
    private readonly Stack<int> vacant = [];

    // Each box's seat, by the table itself rather than by its crowd: moving a box is the hot path, and one read fewer there.
    private (SeatedBoxes Boxes, int Number)[] places = [];
    private int[] found = [];

    public int Capacity => places.Length;

    public Rect this[int number]
    {
        get => places[number].Boxes[places[number].Number];
        set => places[number].Boxes[places[number].Number] = value;
    }

    public int Add(Rect box)
    {
        if (vacant.Count == 0)
            Grow();

        var number = vacant.Pop();
        Seat(number, crowds[0], box);
        return number;
    }

    public void Remove(int number)
    {
        Unseat(number);
        places[number] = default;
        vacant.Push(number);
    }

    /// <summary>A crowd is a positive number that boxes share, or <see cref="NoCrowd"/>.</summary>
    public void SetCrowd(int number, int crowd)
    {
        if (CrowdOf(number).Number == crowd)
            return;

        var box = this[number];
        Unseat(number);
        Seat(number, Find(crowd), box);
    }

    /// <summary>The numbers of the boxes that meet a finite area, but for one crowd's. They last until the next call.</summary>
    public ReadOnlySpan<int> Meeting(in Rect area, int skippedCrowd = NoCrowd)
    {
        var count = 0;
        foreach (var crowd in crowds)
        {
            if (crowd.Number == skippedCrowd && crowd.Number != NoCrowd)
                continue;

            foreach (var seated in crowd.Boxes.Meeting(area))
                found[count++] = crowd.Numbers[seated];
        }

        return found.AsSpan(0, count);
    }

    private Crowd CrowdOf(int number)
    {
        foreach (var crowd in crowds)
        {
            if (crowd.Boxes == places[number].Boxes)
                return crowd;
        }

        throw new InvalidOperationException($"Box {number} has no seat.");
    }

    private Crowd Find(int number)
    {
        foreach (var crowd in crowds)
        {
            if (crowd.Number == number)
                return crowd;
        }

        var joined = new Crowd(number);
        crowds.Add(joined);
        return joined;
    }

    private void Seat(int number, Crowd crowd, Rect box)
    {
        var seated = crowd.Boxes.Add(box);
        if (crowd.Numbers.Length < crowd.Boxes.Capacity)
            Array.Resize(ref crowd.Numbers, crowd.Boxes.Capacity);
        crowd.Numbers[seated] = number;
        places[number] = (crowd.Boxes, seated);
    }

    // A crowd that has gone costs every search a look, so it is let go with its last box.
    private void Unseat(int number)
    {
        var crowd = CrowdOf(number);
        crowd.Boxes.Remove(places[number].Number);
        if (crowd.Boxes.Count == 0 && crowd.Number != NoCrowd)
            crowds.Remove(crowd);
    }

    private void Grow()
    {
        var old = Capacity;
        Array.Resize(ref places, Math.Max(64, 2 * old));
        found = new int[Capacity];
        for (var number = Capacity - 1; number >= old; number--)
            vacant.Push(number);
    }

    private sealed class Crowd(int number)
    {
        public readonly int Number = number;
        public readonly SeatedBoxes Boxes = new();

        /// <summary>The table's number of each box seated here.</summary>
        public int[] Numbers = [];
    }
}
