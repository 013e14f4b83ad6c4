namespace Flopkin.Platform.Widgets;

/// <summary>The indices of a vector's parts, for code that does the same across and down.</summary>
internal static class Axis
{
    public const int X = 0;
    public const int Y = 1;

    public static bool Has(this Axes axes, int axis) => ((int)axes & (1 << axis)) != 0;

    public static Vector2 With(this Vector2 vector, int axis, float value) =>
        axis == X ? new(value, vector.Y) : new(vector.X, value);
}
