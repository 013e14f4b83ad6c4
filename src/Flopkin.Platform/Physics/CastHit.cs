namespace Flopkin.Platform.Physics;

/// <summary>Where a cast met a collider.</summary>
/// <param name="Collider">What was hit.</param>
/// <param name="Point">On the collider. For a cast that starts in it, its point nearest to the start.</param>
/// <param name="Normal">Away from the collider; against the cast's direction for a cast that starts in it.</param>
/// <param name="Distance">How far the cast had come; 0 for one that starts in the collider.</param>
public readonly record struct CastHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;

    public Body? Body => Collider.Body;
}
