namespace Flopkin.Content.Machines;

/// <summary>Makes a flame or a glow swell and shrink about its size, so many times a second and a little unevenly.</summary>
internal sealed class Throb(float rate, float depth) : Component
{
    private Vector2 size;

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    protected override void OnCreate() => size = Transform.LocalScale;

    protected override void OnFrame()
    {
        var phase = MathF.Tau * rate * Time.Now;
        Transform.LocalScale = size * (1 + depth * (0.7f * MathF.Sin(phase) + 0.3f * MathF.Sin(1.73f * phase)));
        Transform.LocalRotation = Maths.Wrap(Spin * Time.Now, 360);
    }
}
