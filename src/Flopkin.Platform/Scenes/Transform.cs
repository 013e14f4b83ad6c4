namespace Flopkin.Platform.Scenes;

/// <summary>
/// Where an object is, and its place in the tree. A negative x scale mirrors everything below it. A value that is not finite
/// is refused: the transform stays as it was.
/// </summary>
public sealed partial class Transform
{
    private readonly List<Transform> children = [];

    // Either pose may be out of date, never both: code writes the local one and the solver writes the world one.
    private Pose local = Pose.Identity;
    private Pose world = Pose.Identity;
    private bool isLocalStale;
    private bool isWorldStale;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public Transform Root => Parent?.Root ?? this;

    public Pose LocalPose
    {
        get
        {
            if (isLocalStale)
            {
                local = ParentPose.ToLocal(world) with { Scale = local.Scale };
                isLocalStale = false;
            }

            return local;
        }
        set => Move(value);
    }

    public Pose WorldPose
    {
        get
        {
            if (isWorldStale)
            {
                world = Parent is null ? local : ParentPose.ToWorld(local);
                isWorldStale = false;
            }

            return world;
        }
    }

    public Vector2 LocalPosition
    {
        get => LocalPose.Position;
        set => Move(LocalPose with { Position = value });
    }

    public float LocalRotation
    {
        get => LocalPose.Rotation;
        set => Move(LocalPose with { Rotation = value });
    }

    public Vector2 LocalScale
    {
        get => local.Scale;
        set => Move(LocalPose with { Scale = value });
    }

    public Vector2 Position
    {
        get => WorldPose.Position;
        set => LocalPosition = ParentPose.ToLocal(value);
    }

    public float Rotation
    {
        get => WorldPose.Rotation;
        set => LocalRotation = ParentPose.ToLocal(WorldPose with { Rotation = value }).Rotation;
    }

    public Vector2 Scale => WorldPose.Scale;

    /// <summary>The turned x axis. Mirroring does not change it; <see cref="ToWorldDirection"/> does follow a mirror.</summary>
    public Vector2 Right => Angles.ToDirection(Rotation);

    public Vector2 Up => Angles.ToDirection(Rotation + 90);

    /// <summary>Added to the parent's. Among things of the same sorting order, the deeper one is drawn first.</summary>
    public float LocalDepth
    {
        get;
        set
        {
            field = value;
            RefreshDepth();
        }
    }

    /// <summary>Added up when it changes, and not at every picture, which sorts by it.</summary>
    public float Depth { get; private set; }

    /// <summary>A turn about the y axis, in degrees. It is only drawn, as a squash in x.</summary>
    public float TurnY
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            NoteChange();
        }
    }

    /// <summary>The place among the parent's children. Widgets later in the order are drawn above earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            var siblings = Siblings;
            if (siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private Pose ParentPose => Parent?.LendPose() ?? Pose.Identity;

    private List<Transform> Siblings => Parent?.children ?? Object.Engine.Graph.Roots;

    public Vector2 ToWorld(Vector2 localPoint) => WorldPose.ToWorld(localPoint);

    public Vector2 ToLocal(Vector2 worldPoint) => WorldPose.ToLocal(worldPoint);

    public Vector2 ToWorldDirection(Vector2 localDirection) => (localDirection * Scale).Rotated(Rotation).Normalized();

    public void MakeLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>Moves the object under a parent, or to the scene's root for null.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || Object.IsDestroyed || parent is { Object.IsDestroyed: true })
            return;
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"{Object.Name} cannot be put under itself.");

        RefreshLocalPoses();
        var worldPose = WorldPose;
        Detach();
        Attach(parent);
        var parentPose = ParentPose;
        if (keepWorldPose)
            local = parentPose.ToLocal(worldPose);

        Invalidate(keepWorldPose ? TransformChange.Parent : TransformChange.Parent | TransformChange.Place | TransformChange.Scale);
        Object.RefreshActive();
    }

    internal void Attach(Transform? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        isWorldStale = true;
        RefreshDepth();
    }

    internal void Detach()
    {
        // Short-lived things are near the end.
        var siblings = Siblings;
        if (siblings.LastIndexOf(this) is >= 0 and var index)
            siblings.RemoveAt(index);
        Parent = null;
    }

    private void Move(in Pose pose)
    {
        if (pose == LocalPose)
            return;
        if (!pose.IsFinite)
        {
            Object.Engine.ReportOnce($"{Object.Name} was given a pose that is not finite");
            return;
        }

        var change = pose.Scale == local.Scale ? TransformChange.Place : TransformChange.Place | TransformChange.Scale;
        RefreshLocalPoses();
        local = pose;
        Invalidate(change);
    }

    // Bodies below must know where they stand relative to this transform before it carries them away.
    private void RefreshLocalPoses()
    {
        _ = LocalPose;
        foreach (var child in children)
            child.RefreshLocalPoses();
    }

    private void RefreshDepth()
    {
        var depth = LocalDepth + (Parent?.Depth ?? 0);
        if (depth == Depth)
            return;

        Depth = depth;
        Object.Engine.Graph.DepthChanges++;
        foreach (var child in children)
            child.RefreshDepth();
    }

    private void Invalidate(TransformChange change) => Invalidate(change, Object.Engine.Timeline.NextMoment());

    private void Invalidate(TransformChange change, long at)
    {
        isWorldStale = true;
        changedAt = at;
        if ((change & TransformChange.Place) != 0)
            solvedAtStep = NeverSolved;

        Changed?.Invoke(change);
        foreach (var child in children)
            child.Invalidate(change, at);
    }
}
