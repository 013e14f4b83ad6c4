namespace Flopkin.Platform.Physics;

/// <summary>A filled outline, in either winding. It may be concave, but must not cross itself.</summary>
public sealed class PolygonCollider : PathCollider
{
    private protected override Piece[] Cut() => [.. ConvexParts.Of(Points).Select(part => new Piece(this, [.. part]))];
}
