namespace Flopkin.Game.Objects.Machines;

/// <summary>Keeps the pictures of springs stretched between two ends.</summary>
public sealed class SpringTable : Component
{
    /// <summary>The x scale that every spring is given.</summary>
    public const float SpringWidth = 0.2f;

    public required Transform target1, target2;

    /// <summary>The y scale for each unit between the ends.</summary>
    public float parameter;

    public IReadOnlyList<Transform> Loxos = [];

    protected override void OnFrame()
    {
        var length = Vector2.Distance(target1.DrawnPose.Position, target2.DrawnPose.Position);
        for (var i = 0; i < Loxos.Count; i++)
            Loxos[i].LocalScale = new Vector2(SpringWidth, length * parameter / MathF.Abs(Transform.LocalScale.X));
    }
}
