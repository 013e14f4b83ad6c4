using System.Collections.Concurrent;

namespace Flopkin.Platform.Rendering;

/// <summary>
/// A dashed circle, one unit across. As one sprite, a large ring would cost every pixel of its empty middle; its dashes are
/// placed once for every ring of the same kind, and drawn as copies of one sprite.
/// </summary>
public sealed class RingRenderer : Renderer
{
    private const float Radius = 0.5f;

    private static readonly ConcurrentDictionary<(Vector2 Size, int Count, float Cover), Matrix3x2[]> Layouts = [];

    /// <summary>A picture that runs left to right.</summary>
    public required Sprite Dash { get; init; }

    public required int Count { get; init; }

    /// <summary>The share of the way round that the dashes cover.</summary>
    public required float Cover { get; init; }

    private float DashLength => MathF.Tau * Radius * Cover / Count;

    private Matrix3x2[] Places => field ??= Layouts.GetOrAdd((Dash.Size, Count, Cover), static (_, ring) => ring.Lay(), this);

    internal override Rect? BoundsAt(in Pose pose) => pose.ToWorld(Rect.Around(Vector2.Zero, new Vector2(2 * Radius + DashLength)));

    internal override void Draw(Painter painter, in Pose pose) => painter.DrawCopies(Dash, Places, Painter.MatrixOf(pose), Color);

    private Matrix3x2[] Lay()
    {
        var step = Matrix3x2.CreateRotation(MathF.Tau / Count);
        var place = Matrix3x2.CreateScale(DashLength / Dash.Size.X) * Matrix3x2.CreateTranslation(0, Radius);
        var places = new Matrix3x2[Count];
        for (var i = 0; i < Count; i++)
            places[i] = place *= step;
        return places;
    }
}
