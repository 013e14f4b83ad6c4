namespace Flopkin.Platform.Rendering;

/// <summary>A run's cameras, and what there is for them to see.</summary>
internal sealed class RenderWorld
{
    private int serial;

    public static RenderWorld Current => Singleton.FindOrCreate<RenderWorld>();

    public List<Camera> Cameras { get; } = [];

    public List<Renderer> Renderers { get; } = [];

    public List<SpriteMask> Masks { get; } = [];

    public Painter Painter => field ??= new Painter();

    public int NextSerial() => serial++;

    public void Add(Renderer renderer)
    {
        renderer.Slot = Renderers.Count;
        Renderers.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        var last = Renderers[^1];
        Renderers[renderer.Slot] = last;
        last.Slot = renderer.Slot;
        Renderers.RemoveAt(Renderers.Count - 1);
    }
}
