using System.Runtime.InteropServices;

namespace Flopkin.Platform.Rendering;

/// <summary>
/// A run's cameras, and what there is for them to see. The renderers are kept in drawing order, which changes little from
/// one picture to the next, so that each picture only puts right what has moved. Their keys are worked out only when they
/// change, and a picture in which nothing came, went or changed its place in the order sorts nothing.
/// </summary>
internal sealed class RenderWorld
{
    // Past this many out of place, sorting afresh beats moving each one to its place.
    private const int MostMoved = 32;

    // A slot of Gone says that a renderer is in no place of the order; one of FirstWaiting or below, that it waits at
    // FirstWaiting - slot among those that came.
    private const int Gone = -1;
    private const int FirstWaiting = -2;

    // Those that came and went before a picture took them in leave a gap. Without pictures (a minimised window, a run without
    // one) none takes them in, so the gaps are closed once they are many.
    private const int GapsBeforeClosing = 256;

    private readonly List<Renderer?> added = [];
    private readonly List<long> keys = [];
    private List<Renderer> inOrder = [];
    private List<Renderer> merged = [];
    private int serial;
    private int depthChanges;
    private int gaps;
    private bool isChanged;
    private bool isReordered;

    public static RenderWorld Current => Singleton.FindOrCreate<RenderWorld>();

    public List<Camera> Cameras { get; } = [];

    public List<SpriteMask> Masks { get; } = [];

    public Painter Painter => field ??= new Painter();

    public int NextSerial() => serial++;

    public void Add(Renderer renderer)
    {
        renderer.Slot = FirstWaiting - added.Count;
        added.Add(renderer);
        isChanged = true;
    }

    public void Remove(Renderer renderer)
    {
        if (renderer.Slot <= FirstWaiting)
        {
            added[FirstWaiting - renderer.Slot] = null;
            if (++gaps >= GapsBeforeClosing && 2 * gaps >= added.Count)
                CloseGaps();
        }

        renderer.Slot = Gone;
        isChanged = true;
    }

    /// <summary>Tells that a renderer's layer or order has changed.</summary>
    public void Reorder(Renderer renderer)
    {
        renderer.DrawingKey = renderer.SortKey;
        isReordered = true;
    }

    /// <summary>Every renderer that is switched on, back to front. The list is the world's own, until the next call.</summary>
    public List<Renderer> InDrawingOrder()
    {
        // Depths change with their parents' too, which is rare enough to work out every key again.
        var isDeepened = depthChanges != Engine.Current.Graph.DepthChanges;
        if (!isChanged && !isReordered && !isDeepened)
            return inOrder;

        depthChanges = Engine.Current.Graph.DepthChanges;
        if (isChanged)
            Merge();
        if (isDeepened)
        {
            foreach (var renderer in inOrder)
                renderer.DrawingKey = renderer.SortKey;
        }

        if (isDeepened || isReordered)
            Sort();
        (isChanged, isReordered) = (false, false);
        return inOrder;
    }

    // Those still in place keep their order, and those that came, sorted among themselves, go in between.
    private void Merge()
    {
        CloseGaps();
        foreach (var renderer in added)
            renderer!.DrawingKey = renderer.SortKey;
        added.Sort(static (one, other) => one!.DrawingKey.CompareTo(other!.DrawingKey));

        merged.Clear();
        var next = 0;
        for (var place = 0; place < inOrder.Count; place++)
        {
            // Gone, or gone and back among those that came.
            var renderer = inOrder[place];
            if (renderer.Slot != place)
                continue;

            for (; next < added.Count && added[next]!.DrawingKey < renderer.DrawingKey; next++)
                merged.Add(added[next]!);
            merged.Add(renderer);
        }

        for (; next < added.Count; next++)
            merged.Add(added[next]!);
        added.Clear();
        (inOrder, merged) = (merged, inOrder);
        Renumber();
    }

    private void Sort()
    {
        keys.Clear();
        var moved = 0;
        foreach (var renderer in inOrder)
        {
            keys.Add(renderer.DrawingKey);
            if (keys.Count > 1 && keys[^1] < keys[^2])
                moved++;
        }

        if (moved == 0)
            return;
        Order(CollectionsMarshal.AsSpan(keys), CollectionsMarshal.AsSpan(inOrder), moved);
        Renumber();
    }

    private static void Order(Span<long> keys, Span<Renderer> items, int moved)
    {
        if (moved > MostMoved)
        {
            keys.Sort(items);
            return;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            var (key, item, j) = (keys[i], items[i], i - 1);
            for (; j >= 0 && keys[j] > key; j--)
                (keys[j + 1], items[j + 1]) = (keys[j], items[j]);
            (keys[j + 1], items[j + 1]) = (key, item);
        }
    }

    private void CloseGaps()
    {
        if (gaps == 0)
            return;

        added.RemoveAll(static renderer => renderer is null);
        for (var i = 0; i < added.Count; i++)
            added[i]!.Slot = FirstWaiting - i;
        gaps = 0;
    }

    private void Renumber()
    {
        for (var place = 0; place < inOrder.Count; place++)
            inOrder[place].Slot = place;
    }
}
