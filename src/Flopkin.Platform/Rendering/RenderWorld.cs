using System.Runtime.InteropServices;

namespace Flopkin.Platform.Rendering;

/// <summary>
/// A run's cameras, and what there is for them to see. The renderers are kept in drawing order, which changes little from
/// one picture to the next, so that each picture only puts right what has moved.
/// </summary>
internal sealed class RenderWorld
{
    // Past this many out of place, sorting afresh beats moving each one to its place.
    private const int MostMoved = 32;

    private readonly List<Renderer?> renderers = [];
    private readonly List<Renderer> inOrder = [];
    private readonly List<long> keys = [];
    private int serial;
    private bool isChanged;

    public static RenderWorld Current => Singleton.FindOrCreate<RenderWorld>();

    public List<Camera> Cameras { get; } = [];

    public List<SpriteMask> Masks { get; } = [];

    public Painter Painter => field ??= new Painter();

    public int NextSerial() => serial++;

    public void Add(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
        isChanged = true;
    }

    public void Remove(Renderer renderer)
    {
        renderers[renderer.Slot] = null;
        renderer.Slot = -1;
        isChanged = true;
    }

    /// <summary>Every renderer that is switched on, back to front. The list is the world's own, until the next call.</summary>
    public List<Renderer> InDrawingOrder()
    {
        if (isChanged)
        {
            isChanged = false;
            inOrder.Clear();
            foreach (var renderer in renderers)
            {
                if (renderer is not null)
                    inOrder.Add(renderer);
            }
        }

        keys.Clear();
        var moved = 0;
        foreach (var renderer in inOrder)
        {
            keys.Add(renderer.SortKey);
            if (keys.Count > 1 && keys[^1] < keys[^2])
                moved++;
        }

        if (moved > 0)
            Order(CollectionsMarshal.AsSpan(keys), CollectionsMarshal.AsSpan(inOrder), moved);
        if (moved > 0 || renderers.Count != inOrder.Count)
            Renumber();
        return inOrder;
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

    // The list of slots follows the drawing order, and closes its gaps.
    private void Renumber()
    {
        renderers.Clear();
        foreach (var renderer in inOrder)
        {
            renderer.Slot = renderers.Count;
            renderers.Add(renderer);
        }
    }
}
