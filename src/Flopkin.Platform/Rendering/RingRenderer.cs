using System.Collections.Concurrent;

namespace Flopkin.Platform.Rendering;

/// <summary>
/// A dashed circle, one unit across. As one sprite, a large ring would cost every pixel of its empty middle; its dashes are
/// laid out once for every ring of the same kind, and drawn as copies of one sprite.
/// </summary>
public sealed class RingRenderer : Renderer
{
    private const float Radius = 0.5f;

    private static readonly ConcurrentDictionary<(Sprite Dash, int Count, float Cover), CopyLayout> Layouts = [];

    /// <summary>A picture that runs left to right.</summary>
    public required Sprite Dash { get; init; }

    public required int Count { get; init; }

    /// <summary>The share of the way round that the dashes cover.</summary>
    public required float Cover { get; init; }

    private float DashLength => MathF.Tau * Radius * Cover / Count;

    private CopyLayout Dashes => field ??= Layouts.GetOrAdd((Dash, Count, Cover), static (_, ring) => new(ring.Dash, ring.Lay()), this);

    private protected override bool KeepsBounds => true;

    internal override Rect? BoundsAt(in Pose pose) => pose.ToWorld(Rect.Around(Vector2.Zero, new Vector2(2 * Radius + DashLength)));

    internal override void Draw(Painter painter, in Pose pose) => painter.DrawCopies(Dashes, Painter.MatrixOf(pose), Color);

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
