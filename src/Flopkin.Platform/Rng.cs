namespace Flopkin.Platform;

/// <summary>The run's seeded random numbers. Every range leaves out its upper end.</summary>
public static class Rng
{
    public static Random Source => Engine.Current.Random;

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector2 Direction => Angles.ToDirection(Value * 360);

    public static Vector2 InsideUnitCircle => Direction * MathF.Sqrt(Value);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Source.Next(choices.Count)];

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        return new Guid(bytes);
    }
}
