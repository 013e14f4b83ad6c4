namespace Flopkin.Platform.Rendering;

/// <summary>A dashed circle, one unit across. As one sprite, a large ring would cost every pixel of its empty middle.</summary>
public sealed class RingRenderer : Renderer
{
    private const float Radius = 0.5f;

    /// <summary>A picture that runs left to right.</summary>
    public required Sprite Dash { get; init; }

    public required int Count { get; init; }

    /// <summary>The share of the way round that the dashes cover.</summary>
    public required float Cover { get; init; }

    private float DashLength => MathF.Tau * Radius * Cover / Count;

    internal override Rect? BoundsAt(in Pose pose) => pose.ToWorld(Rect.Around(Vector2.Zero, new Vector2(2 * Radius + DashLength)));

    internal override void Draw(Painter painter, in Pose pose)
    {
        var toWorld = Painter.MatrixOf(pose);
        var view = painter.View.Grown(DashLength * pose.Scale.Length());
        var step = Matrix3x2.CreateRotation(MathF.Tau / Count);
        var place = Matrix3x2.CreateScale(DashLength / Dash.Size.X) * Matrix3x2.CreateTranslation(0, Radius);
        for (var i = 0; i < Count; i++)
        {
            place *= step;
            if (place * toWorld is var dash && view.Contains(dash.Translation))
                painter.DrawSprite(Dash, dash, Color);
        }
    }
}
