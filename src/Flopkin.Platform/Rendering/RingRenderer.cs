namespace Flopkin.Platform.Rendering;

/// <summary>An arc repeated round the object. As one sprite, a large ring would cost every pixel of its empty middle.</summary>
public sealed class RingRenderer : Renderer
{
    /// <summary>Pivoted at the ring's centre.</summary>
    public required Sprite Arc { get; init; }

    public required int Count { get; init; }

    internal override Rect? BoundsAt(in Pose pose)
    {
        var radius = Vector2.Max(Vector2.Abs(Arc.Bounds.Min), Vector2.Abs(Arc.Bounds.Max)).Length();
        return pose.ToWorld(Rect.Around(Vector2.Zero, new Vector2(2 * radius)));
    }

    internal override void Draw(Painter painter, in Pose pose)
    {
        for (var i = 0; i < Count; i++)
        {
            var turned = pose with { Rotation = pose.Rotation + 360f * i / Count };
            if (turned.ToWorld(Arc.Bounds).Overlaps(painter.View))
                painter.DrawSprite(Arc, Painter.MatrixOf(turned), Color);
        }
    }
}
