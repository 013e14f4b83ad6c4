namespace Flopkin.Platform.Physics;

/// <summary>The area of a shape, and its first and second moments about the origin. Those of several shapes add up.</summary>
internal readonly record struct AreaMoments(float Area, Vector2 First, float Second)
{
    public Vector2 Centre => Area > 0 ? First / Area : Vector2.Zero;

    /// <summary>About the centre.</summary>
    public float InertiaPerMass => Second / Area - Centre.LengthSquared();

    public static AreaMoments operator +(AreaMoments a, AreaMoments b) => new(a.Area + b.Area, a.First + b.First, a.Second + b.Second);
}
