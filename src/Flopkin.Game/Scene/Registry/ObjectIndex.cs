namespace Flopkin.Game.Scene.Registry;

/// <summary>Components by the id of their object. What has been destroyed is never found, and is swept out as the index grows.</summary>
public sealed class ObjectIndex<T> where T : Component
{
    private const int FirstSweep = 64;

    private readonly Dictionary<int, T> byId = [];
    private int nextSweep = FirstSweep;

    public IEnumerable<T> All => byId.Values.Where(component => component.Exists());

    public T? Find(int id) => byId.GetValueOrDefault(id).OrNull();

    public void Add(T component)
    {
        byId[component.Object.Id] = component;
        if (byId.Count < nextSweep)
            return;

        foreach (var (id, listed) in byId)
        {
            if (!listed.Exists())
                byId.Remove(id);
        }

        nextSweep = Math.Max(FirstSweep, 2 * byId.Count);
    }

    public void Remove(T component) => byId.Remove(component.Object.Id);
}
