namespace Flopkin.Platform.Physics;

/// <summary>A surface. Two that touch have the geometric mean of their frictions, and the greater bounciness.</summary>
public sealed record PhysicsMaterial(float Friction = 0.4f, float Bounciness = 0)
{
    public static PhysicsMaterial Default { get; } = new();

    internal bool IsValid => float.IsFinite(Friction + Bounciness) && Friction >= 0 && Bounciness >= 0;
}
