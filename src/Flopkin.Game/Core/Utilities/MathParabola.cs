/*
 * Computes points on a path from start to end as t goes from 0 to 1, by adding an offset along one
 * axis to the straight point from Line.
 */
namespace Flopkin.Game.Core.Utilities;

/// <summary>A straight path with a bulge or a wave. The straight part stops at the ends; the offset goes on.</summary>
public static class MathParabola
{
    public static Vector3 Line(Vector3 start, Vector3 end, float t) => Vector3.Lerp(start, end, Maths.Clamp01(t));

    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t) =>
        Line(start, end, t) + Vector3.UnitY * Bulge(height, t);

    public static Vector2 Parabola(Vector2 start, Vector2 end, float height, float t) =>
        Parabola(new Vector3(start, 0), new Vector3(end, 0), height, t).ToVector2XY();

    public static Vector3 Curve(Vector3 start, Vector3 end, float height, float t, bool direction) =>
        Line(start, end, t) + Vector3.UnitZ * Bulge(direction ? height : -height, t);

    /// <summary>
    /// One wave takes a period's worth of t, and offset is in radians. With offset 0 the path
    /// begins a full height away from start, since cos 0 is 1.
    /// </summary>
    public static Vector3 Cos(Vector3 start, Vector3 end, float height, float period, float t, float offset) =>
        Line(start, end, t) + Vector3.UnitZ * height * MathF.Cos(t * MathF.Tau / period + offset);

    /// <summary>
    /// Zero at both ends and height at t = 0.5, as 4 * 0.5 * 0.5 = 1; past the end the sign flips,
    /// giving -3 * height at t = 1.5.
    /// </summary>
    private static float Bulge(float height, float t) => 4 * height * t * (1 - t);
}
