namespace Flopkin.Platform.Physics;

/// <summary>A touch between two solid colliders, as seen from one of them.</summary>
/// <param name="Collider">The listener's own collider.</param>
/// <param name="Other">The collider that it touches.</param>
/// <param name="Points">In the world. The list is reused: copy it to keep it beyond the callback.</param>
/// <param name="Normal">Points from the other collider towards the listener's: up, for something that lands on the ground.</param>
/// <param name="RelativeVelocity">The other body's velocity minus the listener's, both from before the step.</param>
public readonly record struct Contact(
    Collider Collider, Collider Other, IReadOnlyList<Vector2> Points, Vector2 Normal, Vector2 RelativeVelocity)
{
    /// <summary>The object of the other collider, which may lie below that of its body.</summary>
    public SceneObject OtherObject => Other.Object;

    public Body? OtherBody => Other.Body;

    /// <summary>The first point; on exit, the listener's own position.</summary>
    public Vector2 Point => Points.Count > 0 ? Points[0] : Collider.Transform.Position;
}
