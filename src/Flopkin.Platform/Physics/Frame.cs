namespace Flopkin.Platform.Physics;

/// <summary>A position and a turn, held as its x axis so that using it takes no trigonometry.</summary>
internal readonly record struct Frame(Vector2 Origin, Vector2 Axis)
{
    public static Frame Of(SolverBody solid)
    {
        solid.GetTransform(out var transform);
        return new Frame(transform.p.FromSolver(), new Vector2(transform.q.R, transform.q.i));
    }

    public Vector2 ToWorld(Vector2 point) => Origin + Axis * point.X + new Vector2(-Axis.Y, Axis.X) * point.Y;
}
