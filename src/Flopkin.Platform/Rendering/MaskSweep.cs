namespace Flopkin.Platform.Rendering;

/// <summary>Finds the masks of renderers that come in drawing order. A frame in which none asks costs nothing.</summary>
internal sealed class MaskSweep
{
    private readonly List<SpriteMask> open = [];
    private readonly List<SpriteMask> found = [];
    private List<SpriteMask> all = [];
    private int next;

    public void Begin(List<SpriteMask> masks)
    {
        all = masks;
        next = -1;
        open.Clear();
    }

    /// <summary>The masks that reach the renderer and touch its bounds. The list is reused by the next call.</summary>
    public List<SpriteMask> Over(Renderer renderer, Rect bounds)
    {
        if (next < 0)
        {
            all.Sort(static (a, b) => a.BackRank != b.BackRank ? a.BackRank - b.BackRank : a.Object.Id - b.Object.Id);
            next = 0;
        }

        for (; next < all.Count && all[next].BackRank <= renderer.Rank; next++)
        {
            if (all[next].Reaches(renderer))
                open.Add(all[next]);
        }

        found.Clear();
        for (var i = open.Count - 1; i >= 0; i--)
        {
            var mask = open[i];
            if (!mask.Reaches(renderer))
                open.RemoveAt(i);
            else if (mask.Sprite is { } sprite && mask.Transform.DrawnPose.ToWorld(sprite.Bounds).Overlaps(bounds))
                found.Add(mask);
        }

        return found;
    }
}
