namespace Flopkin.Game.Scene.Units;

/// <summary>The pixels that belong to a damaged limb: those of its picture and those that tinting has added, cleared or not.</summary>
internal sealed class PixelMap
{
    private readonly Pixel[] colors;
    private readonly bool[] isListed;
    private readonly List<int> entries = [];
    private int visibleCount;
    private Pixel countedTint;
    private int tintedCount;

    public PixelMap(ReadOnlySpan<Pixel> picture)
    {
        colors = new Pixel[picture.Length];
        isListed = new bool[picture.Length];
        for (var i = 0; i < picture.Length; i++)
        {
            if (picture[i].A != 0)
                Set(i, picture[i]);
        }
    }

    public bool IsUsedUp => visibleCount == 0;

    public void Set(int index, Pixel color)
    {
        if (!isListed[index])
            entries.Add(index);
        isListed[index] = true;

        Count(colors[index], -1);
        Count(color, 1);
        colors[index] = color;
    }

    public int PickAny() => Rng.Pick(entries);

    /// <summary>A random visible pixel of any other colour; null when all have the tint.</summary>
    public int? PickUntinted(Pixel tint)
    {
        if (tint != countedTint)
            (countedTint, tintedCount) = (tint, tint.A == 0 ? 0 : colors.AsSpan().Count(tint));
        if (tintedCount == visibleCount)
            return null;

        var toSkip = Rng.Range(0, visibleCount - tintedCount);
        foreach (var index in entries)
        {
            if (colors[index].A != 0 && colors[index] != tint && toSkip-- == 0)
                return index;
        }

        return null;
    }

    private void Count(Pixel color, int change)
    {
        if (color.A == 0)
            return;

        visibleCount += change;
        if (color == countedTint)
            tintedCount += change;
    }
}
