namespace Flopkin.Platform.Physics;

/// <summary>A disc around its offset. Under an uneven scale it stays round, and takes the greater one.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set
        {
            if (Set(ref field, value, least: 0))
                Recut();
        }
    } = 0.5f;

    private protected override Piece[] Cut() => [new Piece(this, [Vector2.Zero], Radius)];
}
