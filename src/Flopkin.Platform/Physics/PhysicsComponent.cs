namespace Flopkin.Platform.Physics;

/// <summary>
/// A body, collider or joint. Its properties are its own and may be set in any order and at any time; the solver is brought in
/// line with them before the next step or query. A value that is not finite is refused: the property stays as it was.
/// </summary>
public abstract class PhysicsComponent : Component
{
    private Queue<PhysicsComponent>? syncQueue;
    private bool isQueued;

    private protected PhysicsComponent()
    {
    }

    private protected Simulation Simulation => Object.Engine.Physics;

    /// <summary>Asks for a <see cref="Sync"/>.</summary>
    internal void Invalidate()
    {
        if (isQueued || syncQueue is null)
            return;

        isQueued = true;
        syncQueue.Enqueue(this);
    }

    internal void SyncNow()
    {
        isQueued = false;
        if (!IsDestroyed)
            Sync();
    }

    protected override void OnCreate()
    {
        syncQueue = Simulation.QueueFor(this);
        Transform.Changed += OnTransformChanged;
    }

    protected override void OnEnable() => Invalidate();

    protected override void OnDestroy() => Transform.Changed -= OnTransformChanged;

    /// <summary>Brings the solver in line. Bodies come first, then colliders, then joints.</summary>
    private protected abstract void Sync();

    private protected virtual void OnTransformChanged(TransformChange change) => Invalidate();

    /// <summary>Stores a property's value; true when that was a change.</summary>
    private protected bool Set<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;

        stored = value;
        Invalidate();
        return true;
    }

    private protected bool Set(ref float stored, float value, float least = float.MinValue) =>
        float.IsFinite(value) && Set<float>(ref stored, MathF.Max(value, least));

    private protected bool Set(ref Vector2 stored, Vector2 value) => value.IsFinite() && Set<Vector2>(ref stored, value);
}
