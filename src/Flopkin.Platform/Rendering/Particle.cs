namespace Flopkin.Platform.Rendering;

/// <summary>One live particle, in the world's space or, for a local emitter, in its object's.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Rotation;
    public float Spin;
    public float Size;
    public float Age;
    public float Life;
    public Color Color;

    public readonly bool IsAlive => Age < Life;

    public void Kill() => Age = Life;
}
