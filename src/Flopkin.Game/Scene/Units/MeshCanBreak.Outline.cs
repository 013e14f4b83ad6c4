namespace Flopkin.Game.Scene.Units;

// Fitting a collider to what is left of the picture.
public sealed partial class MeshCanBreak
{
    /// <summary>Runs the object's polygon collider along the edge of the visible pixels.</summary>
    public void UpdateColliderVertices() => Get<PolygonCollider>()?.Points = Chain(EdgePoints());

    /// <summary>Puts the points in the order of a walk that always goes on to the nearest.</summary>
    private static List<Vector2> Chain(List<Vector2> points)
    {
        List<Vector2> chain = [];
        while (points.Count > 0)
        {
            var next = chain is [.., var last] ? points.MinBy(point => Vector2.DistanceSquared(point, last)) : points[0];
            points.Remove(next);
            chain.Add(next);
        }

        return chain;
    }

    private List<Vector2> EdgePoints()
    {
        List<Vector2> points = [];
        for (var y = 1; y < HeightPixel - 1; y++)
        {
            for (var x = 1; x < WidthPixel - 1; x++)
            {
                if (!IsClear(x, y) && (IsClear(x - 1, y) || IsClear(x + 1, y) || IsClear(x, y - 1) || IsClear(x, y + 1)))
                    points.Add(Pixel2World(new Vector2(x, y) / pixelPerSize));
            }
        }

        return points;

        bool IsClear(int x, int y) => Shown.GetPixel(x, y).A == 0;
    }
}
