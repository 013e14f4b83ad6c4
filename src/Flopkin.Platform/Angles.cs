namespace Flopkin.Platform;

/// <summary>Angles are degrees, anticlockwise from the x axis.</summary>
public static class Angles
{
    public static float FromDirection(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static Vector2 ToDirection(float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new Vector2(cos, sin);
    }

    /// <summary>The signed turn, over -180 and at most 180, that leads from one angle to the other.</summary>
    public static float ShortestTurn(float from, float to)
    {
        var turn = Maths.Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>The unsigned angle between two directions; 0 when either has no length.</summary>
    public static float Between(Vector2 a, Vector2 b)
    {
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        return lengths < 1e-15f ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(a, b) / lengths, -1, 1)));
    }
}
