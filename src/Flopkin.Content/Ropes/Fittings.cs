namespace Flopkin.Content.Ropes;

/// <summary>Keeps an eye on each end of a line, and stretches a coil between them.</summary>
internal sealed class Fittings(LineRenderer line, Transform firstEye, Transform lastEye) : Component
{
    /// <summary>Tiled to the length that the line has at first, so that its turns spread and close up.</summary>
    public SpriteRenderer? Coil { get; init; }

    protected override void OnLateFrame()
    {
        if (line.Points is not [var first, .., var last])
            return;

        (firstEye.Position, lastEye.Position) = (first, last);
        if (Coil is not { Sprite.Size: var turn })
            return;

        var length = Vector2.Distance(first, last);
        var rest = Coil.TiledSize ??= turn with { X = turn.X * MathF.Max(MathF.Round(length / turn.X), 1) };
        Coil.Transform.LocalPose = new Pose(
            Transform.ToLocal((first + last) / 2), Angles.FromDirection(last - first), new Vector2(length / rest.X, 1));
    }
}
