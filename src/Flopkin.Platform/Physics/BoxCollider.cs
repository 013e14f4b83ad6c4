/*
 * Turns a size, stripped of its sign, into one four-cornered piece, which is dropped when the size
 * changes and cut again on demand.
 */
namespace Flopkin.Platform.Physics;

/// <summary>A rectangle around its offset.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size
    {
        get;
        set
        {
            if (Set(ref field, Vector2.Abs(value)))
                Recut();
        }
    } = Vector2.One;

    /// <summary>
    /// Goes anticlockwise from the lower left: size (2, 1) gives (-1, -0.5), (1, -0.5), (1, 0.5),
    /// (-1, 0.5). The span needs room for four.
    /// </summary>
    internal static void WriteCorners(Vector2 size, Span<Vector2> corners)
    {
        var half = size / 2;
        (corners[0], corners[1], corners[2], corners[3]) = (-half, new(half.X, -half.Y), half, new(-half.X, half.Y));
    }

    private protected override Piece[] Cut()
    {
        var corners = new Vector2[4];
        WriteCorners(Size, corners);
        return [new Piece(this, corners)];
    }
}
