namespace Flopkin.Platform.Physics;

/// <summary>An open line, solid from both sides, for terrain and walls. It has no inside, and two of them never touch.</summary>
public sealed class EdgeCollider : PathCollider
{
    private protected override Piece[] Cut() =>
    [
        .. Points.Skip(1).Select((end, i) => new Piece(this, [Points[i], end]) { Neighbours = (PointAt(i - 1), PointAt(i + 2)) }),
    ];

    private Vector2? PointAt(int index) => index >= 0 && index < Points.Count ? Points[index] : null;
}
