using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Flopkin.Platform.Physics;

/// <summary>One convex part of a collider, and the solver's fixture for it.</summary>
internal sealed class Piece(Collider collider, Vector2[] corners, float radius = 0)
{
    private const float LeastLength = 1e-4f;
    private const float LeastArea = 1e-7f;

    private readonly Vector2[] placedCorners = new Vector2[corners.Length];
    private float placedRadius;

    public Collider Collider => collider;

    /// <summary>For a segment of a line, the points before and after it, which keep things from catching at the joins.</summary>
    public (Vector2? Before, Vector2? After) Neighbours { get; init; }

    /// <summary>None while the collider is out of the world, or this part is scaled down to nothing.</summary>
    public Fixture? Fixture { get; private set; }

    /// <summary>In the collider's own space, without its offset.</summary>
    public Convex Outline => new(corners, radius);

    /// <summary>In the frame of the solver's body.</summary>
    public Convex Shape => new(placedCorners, placedRadius);

    /// <summary>That of its <see cref="Shape"/>, which moving does not change.</summary>
    public float Depth { get; private set; }

    public static Collider ColliderOf(Fixture fixture) => ((Piece)fixture.Tag).Collider;

    /// <summary>Where the solver has it now.</summary>
    public Convex InWorld(Span<Vector2> room)
    {
        var frame = Frame.Of(Fixture!.Body);
        for (var i = 0; i < placedCorners.Length; i++)
            room[i] = frame.ToWorld(placedCorners[i]);
        return new Convex(room[..placedCorners.Length], placedRadius);
    }

    /// <summary>An existing fixture is reshaped, not replaced, so that its contacts last through mirroring and resizing.</summary>
    public void Place(SolverBody solid, in Pose pose)
    {
        placedRadius = Outline.Placed(pose, placedCorners).Radius;
        if (!HasSize())
        {
            Remove();
            return;
        }

        var shape = Fixture?.Shape ?? corners.Length switch
        {
            1 => new CircleShape(placedRadius, density: 0),
            2 => new EdgeShape(default, default),
            _ => (Shape)new PolygonShape(density: 0),
        };
        Write(shape, pose);
        Depth = Shape.Depth;
        Fixture ??= solid.CreateFixture(shape);
        Fixture.Tag = this;
    }

    public void Remove()
    {
        Fixture?.Body.Remove(Fixture);
        Fixture = null;
    }

    private bool HasSize()
    {
        if (corners.Length == 1)
            return placedRadius > LeastLength;

        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = Shape.Edge(i);
            if (Vector2.Distance(from, to) is not (> LeastLength and < float.PositiveInfinity))
                return false;
        }

        return corners.Length == 2 || Shape.Moments.Area > LeastArea;
    }

    private void Write(Shape shape, in Pose pose)
    {
        switch (shape)
        {
            case CircleShape circle:
                circle.Position = placedCorners[0].ToSolver();
                circle.Radius = placedRadius;
                break;

            case EdgeShape edge:
                edge.Set(placedCorners[0].ToSolver(), placedCorners[1].ToSolver());
                (edge.HasVertex0, edge.Vertex0) = (Neighbours.Before.HasValue, pose.ToWorld(Neighbours.Before ?? default).ToSolver());
                (edge.HasVertex3, edge.Vertex3) = (Neighbours.After.HasValue, pose.ToWorld(Neighbours.After ?? default).ToSolver());
                break;

            case PolygonShape polygon:
                polygon.Vertices.Clear();
                polygon.Normals.Clear();
                for (var i = 0; i < corners.Length; i++)
                {
                    var (from, to) = Shape.Edge(i);
                    polygon.Vertices.Add(from.ToSolver());
                    polygon.Normals.Add(Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X)).ToSolver());
                }

                // This has the library find the centroid, by which it tells which side of a line the polygon is on.
                polygon.Density = 1;
                break;
        }
    }
}
