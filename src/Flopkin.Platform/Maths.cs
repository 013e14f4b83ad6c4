namespace Flopkin.Platform;

public static class Maths
{
    /// <summary>Vectors and colours are the same when their difference has a squared length below this.</summary>
    public const float Tolerance = 1e-10f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The nearest whole number; a half goes to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>The value brought into the range from 0 up to the length.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>Where the value lies between the two, clamped to 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(maxStep, target - value);

    /// <summary>One step of a spring that comes to rest at the target in about so many seconds. The caller keeps its rate.</summary>
    public static Vector2 Approach(Vector2 value, Vector2 target, ref Vector2 rate, float seconds, float delta)
    {
        var stiffness = 2 / MathF.Max(seconds, 1e-4f);
        var (gap, decay) = (value - target, MathF.Exp(-stiffness * delta));
        var pull = (rate + stiffness * gap) * delta;
        rate = (rate - stiffness * pull) * decay;
        return target + (gap + pull) * decay;
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > 1e-5f and var length ? vector / length : Vector2.Zero;

    public static Vector2 Rotated(this Vector2 vector, float angle)
    {
        if (angle == 0)
            return vector;

        var turn = Angles.ToDirection(angle);
        return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    public static bool IsNear(this Vector2 vector, Vector2 other) => Vector2.DistanceSquared(vector, other) < Tolerance;

    public static bool IsFinite(this Vector2 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y);
}
