namespace Flopkin.Platform.Physics;

/// <summary>
/// A shape, given in its object's own space: it is moved, mirrored and resized with the transform. It belongs to the nearest
/// body at or above it, and is static where there is none. While it has no size it touches nothing.
/// </summary>
public abstract partial class Collider : PhysicsComponent
{
    private protected Collider()
    {
    }

    /// <summary>
    /// A trigger stops nothing and weighs nothing; it only reports overlaps, with solids and with other triggers, as long as one
    /// of the two has a body. The whole way that its body went in a step counts, however fast.
    /// </summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (Set(ref field, value))
                Detach();
        }
    }

    public Vector2 Offset { get; set => needsPlacing |= Set(ref field, value); }

    public PhysicsMaterial Material
    {
        get;
        set => needsPlacing |= value.IsValid && Set(ref field, value);
    } = PhysicsMaterial.Default;

    /// <summary>The nearest body at or above it.</summary>
    public Body? Body => Object.GetInParents<Body>();

    /// <summary>The upright box around it in the world, also while it is switched off.</summary>
    public Rect Bounds
    {
        get
        {
            Span<Vector2> room = stackalloc Vector2[Convex.MaxCorners];
            var pose = WithOffset(Transform.WorldPose);
            Rect? bounds = null;
            foreach (var piece in Pieces)
            {
                var part = piece.Outline.Placed(pose, room).Bounds;
                bounds = bounds?.Union(part) ?? part;
            }

            return bounds ?? new Rect(pose.Position, pose.Position);
        }
    }

    /// <summary>Its point nearest to a world point, which is that point itself when inside. Works while switched off too.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        Span<Vector2> room = stackalloc Vector2[Convex.MaxCorners];
        var pose = WithOffset(Transform.WorldPose);
        var (least, closest) = (float.MaxValue, pose.Position);
        foreach (var piece in Pieces)
        {
            var candidate = piece.Outline.Placed(pose, room).ClosestPoint(point);
            if (Vector2.DistanceSquared(candidate, point) is var squared && squared < least)
                (least, closest) = (squared, candidate);
        }

        return closest;
    }

    private Pose WithOffset(in Pose pose) => pose with { Position = pose.ToWorld(Offset) };
}
