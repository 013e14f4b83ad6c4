using System.Runtime.InteropServices;

namespace Flopkin.Game.Core.Pools;

/// <summary>Keeps a pool per template, and runs the delayed spawns and despawns on game time.</summary>
public sealed class PoolManager : Component
{
    private readonly Dictionary<Template, Pool> currentPools = [];
    private readonly List<Delay> deSpamDelays = [];
    private readonly List<Delay> spamDelays = [];

    public static PoolManager Instance => Singleton.Require<PoolManager>();

    public SceneObject Spawn(Template template, Vector2 position, Transform? parent = null, bool isActive = true)
    {
        if (!currentPools.TryGetValue(template, out var pool))
            pool = AddNewPool(template);
        return pool.Spawn(position, 0, Vector2.Zero, parent, useLocalPosition: false, useLocalRotation: false, isActive);
    }

    public DataPool<T> SpawnSpecial<T>(Template template, Vector2 position, Transform? parent = null, bool isActive = true)
        where T : class
    {
        var instance = Spawn(template, position, parent, isActive);
        return new DataPool<T>(instance, instance.Get<T>());
    }

    public SceneObject SpawnDelay(Template template, Vector2 position, float duration, Transform? parent = null)
    {
        var instance = Spawn(template, position, parent, isActive: false);
        spamDelays.Add(new Delay(instance, duration));
        return instance;
    }

    /// <summary>Returns the object to its pool, or destroys it when it came from none. A switched-off object is left alone.</summary>
    public void Kill(SceneObject? obj)
    {
        if (!obj.Exists() || !obj.IsActiveSelf)
            return;

        if (obj.Get<PoolTicket>() is { } ticket)
            ticket.Pool.Kill(obj);
        else
            obj.Destroy();
    }

    /// <summary>The delay belongs to the object's present use: once it has been handed out again, nothing happens.</summary>
    public void KillDelay(SceneObject? obj, float time)
    {
        if (obj.Exists())
            deSpamDelays.Add(new Delay(obj, time));
    }

    protected override void OnCreate()
    {
        if (Singleton.Claim(this))
            Stage.Unloaded.Add(DrainPools);
    }

    protected override void OnFrame()
    {
        Advance(deSpamDelays, static obj => obj.Despawn());
        Advance(spamDelays, static obj => obj.SetActive(true));
    }

    private static void Advance(List<Delay> delays, Action<SceneObject> fire)
    {
        // Firing may add to the list; what it adds starts counting next frame.
        var count = delays.Count;
        var due = 0;
        for (var i = 0; i < count; i++)
        {
            ref var delay = ref CollectionsMarshal.AsSpan(delays)[i];
            delay.Remaining -= Time.Delta;
            if (delay.Remaining > 0)
                continue;

            due++;
            if (delay.IsPending)
                fire(delay.Obj);
        }

        if (due == 0)
            return;

        // What has come due is dropped, fired or not, so that a frame reads the objects of none of the delays still counting.
        // One whose object went or was handed out again stays until then, holding the object; leaving the scene lets go of those.
        var kept = 0;
        var all = CollectionsMarshal.AsSpan(delays);
        for (var i = 0; i < all.Length; i++)
        {
            if (i >= count || all[i].Remaining > 0)
                all[kept++] = all[i];
        }

        delays.RemoveRange(kept, all.Length - kept);
    }

    private Pool AddNewPool(Template template)
    {
        var pool = currentPools[template] = new Pool(template, Object.AddChild(template.Name).Transform);
        pool.InitPool();
        return pool;
    }

    // A copy made in one scene has registered with that scene's registry, and must not turn up in the next.
    private void DrainPools()
    {
        deSpamDelays.RemoveAll(static delay => !delay.IsPending);
        spamDelays.RemoveAll(static delay => !delay.IsPending);

        // Only the lasting screens still have copies out.
        var lending = Stage.FindAll<PoolTicket>(includeInactive: true).Where(ticket => ticket.IsHandedOut)
            .Select(ticket => ticket.Pool).ToHashSet();
        foreach (var (template, pool) in currentPools)
        {
            pool.Drain();
            if (!lending.Contains(pool) && currentPools.Remove(template))
                pool.Transform.Object.Destroy();
        }
    }

    private struct Delay
    {
        private readonly PoolTicket? ticket;
        private readonly int use;

        public Delay(SceneObject obj, float duration)
        {
            Obj = obj;
            Remaining = duration;
            ticket = obj.Get<PoolTicket>();
            use = ticket?.Use ?? 0;
        }

        public SceneObject Obj { get; }
        public float Remaining { get; set; }

        public readonly bool IsPending => Obj.Exists() && (ticket is null || (ticket.IsHandedOut && ticket.Use == use));
    }
}
