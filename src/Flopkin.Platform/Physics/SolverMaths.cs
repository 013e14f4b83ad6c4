namespace Flopkin.Platform.Physics;

/// <summary>Between our vectors and the solver's.</summary>
internal static class SolverMaths
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromSolver(this SolverVector vector) => new(vector.X, vector.Y);

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Moves a solver body without sweeping it, and wakes what lay against it.</summary>
    public static void Teleport(this SolverBody solid, Vector2 position, float rotation)
    {
        var place = position.ToSolver();
        solid.SetTransformIgnoreContacts(ref place, float.DegreesToRadians(rotation));
        solid.WakeWithNeighbours();
    }

    public static void WakeWithNeighbours(this SolverBody solid)
    {
        solid.Awake = true;
        for (var edge = solid.ContactList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
    }

    /// <summary>Has the solver ask again what the body may touch.</summary>
    public static void Refilter(this SolverBody solid)
    {
        solid.WakeWithNeighbours();
        for (var i = 0; i < solid.FixtureList.Count; i++)
        {
            // The library offers no way to ask but a change of its own filter data, which we do not otherwise use.
            solid.FixtureList[i].CollisionGroup = 1;
            solid.FixtureList[i].CollisionGroup = 0;
        }
    }
}
