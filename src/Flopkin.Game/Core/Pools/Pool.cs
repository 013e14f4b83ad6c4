/*
 * Hands out copies of a template and takes them back for reuse. Spawn pops an idle copy or builds
 * one, places it, then activates it and tells its listeners; Kill reverses this through TakeBack.
 * Each copy carries a PoolTicket, whose IsHandedOut flag separates copies in use from those on the
 * stack, and whose Use count tells one handing-out from the next.
 */
namespace Flopkin.Game.Core.Pools;

/// <summary>The idle copies of one template, kept inactive under a holder.</summary>
public sealed class Pool(Template template, Transform holder, int initialPoolsize = 0)
{
    private readonly Stack<PoolTicket> pooledInstances = [];
    private float templateRotation;

    public enum PoolEvent
    {
        Spawn,
        Despawn,
        Create,
    }

    public Transform Transform => holder;

    /// <summary>How many copies it has made on demand.</summary>
    public int Count { get; private set; }

    public void InitPool()
    {
        for (var i = 0; i < initialPoolsize; i++)
            TakeBack(Template.Activate(Build(holder).Object).Require<PoolTicket>());
    }

    /// <param name="rotation">0 means the template's own.</param>
    /// <param name="scale">Zero means one.</param>
    public SceneObject Spawn(Vector2 position, float rotation, Vector2 scale, Transform? parent,
        bool useLocalPosition, bool useLocalRotation, bool isActive)
    {
        var idle = PopIdle();
        var ticket = idle ?? Build(parent);
        var instance = ticket.Object;
        instance.Transform.SetParent(parent, keepWorldPose: false);

        // Read only after Build, which sets templateRotation; before the first copy exists it is
        // still 0.
        var pose = new Pose(position, rotation == 0 ? templateRotation : rotation, scale.IsNear(Vector2.Zero) ? Vector2.One : scale);
        var relative = parent?.WorldPose.ToLocal(pose) ?? pose;
        // With an unrotated, unscaled parent at (10, 0), position (12, 0) becomes local (2, 0), or
        // stays (12, 0) if useLocalPosition is set. Scale is local either way.
        instance.Transform.LocalPose = new Pose(
            useLocalPosition ? pose.Position : relative.Position, useLocalRotation ? pose.Rotation : relative.Rotation, pose.Scale);

        ticket.IsHandedOut = true;
        // PoolManager's delays remember this number, so a despawn timed during use 3 is ignored
        // once the copy is on use 4.
        ticket.Use++;
        if (idle is null)
        {
            instance.Name += Count++;
            InvokeEvent(Template.Activate(instance), PoolEvent.Create);
        }

        instance.SetActive(isActive);
        InvokeEvent(instance, PoolEvent.Spawn);
        return instance;
    }

    /// <summary>
    /// False for an idle copy as well, so killing one twice cannot push it onto the stack twice.
    /// </summary>
    public bool IsResponsibleForObject(SceneObject obj) => obj.Get<PoolTicket>() is { IsHandedOut: true } ticket && ticket.Pool == this;

    public void Kill(SceneObject obj)
    {
        if (IsResponsibleForObject(obj))
            TakeBack(obj.Require<PoolTicket>());
    }

    /// <summary>Destroys the idle copies.</summary>
    public void Drain()
    {
        while (pooledInstances.TryPop(out var ticket))
            ticket.Object.Destroy();
    }

    private static void InvokeEvent(SceneObject instance, PoolEvent poolEvent)
    {
        if (!instance.IsActiveSelf)
            return;

        using var listeners = PooledList<IPoolObject>.Rent();
        instance.CollectInChildren(listeners.Items);
        foreach (var listener in listeners.Items)
        {
            switch (poolEvent)
            {
                case PoolEvent.Spawn: listener.OnSpawn(); break;
                case PoolEvent.Despawn: listener.OnDespawn(); break;
                case PoolEvent.Create: listener.OnCreated(); break;
            }
        }
    }

    private PoolTicket Build(Transform? parent)
    {
        var instance = template.Build(parent);
        templateRotation = instance.Transform.LocalRotation;
        return instance.Add(new PoolTicket(this));
    }

    private PoolTicket? PopIdle()
    {
        // Copies destroyed while idle are dropped here, and the search goes on to the next.
        while (pooledInstances.TryPop(out var ticket))
        {
            if (ticket.Exists() && !ticket.Object.IsDoomed)
                return ticket;
        }

        return null;
    }

    private void TakeBack(PoolTicket ticket)
    {
        // Cleared before the listeners run, so one that kills the object again from OnDespawn is
        // turned away by Kill. The event must precede SetActive(false), because InvokeEvent skips
        // inactive objects.
        ticket.IsHandedOut = false;
        InvokeEvent(ticket.Object, PoolEvent.Despawn);
        ticket.Object.SetActive(false);
        ticket.Transform.SetParent(holder, keepWorldPose: false);
        ticket.Transform.LocalPose = Pose.Identity;
        pooledInstances.Push(ticket);
    }
}
