using SkiaSharp;

namespace Flopkin.Platform.Rendering;

/// <summary>A filled outline, such as terrain. Its edge is not smoothed: lay a line along the side that shows.</summary>
public sealed class PolygonRenderer : Renderer
{
    private Rect localBounds;
    private SKVertices? mesh;

    /// <summary>In the object's space, either way round. The outline may be concave, but must not cross itself.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get;
        set
        {
            field = [.. value];
            localBounds = field.Count == 0 ? default : new Rect(field.Aggregate(Vector2.Min), field.Aggregate(Vector2.Max));
            mesh?.Dispose();
            mesh = null;
        }
    } = [];

    /// <summary>Repeated over the whole shape, from the object's origin.</summary>
    public Sprite? Sprite { get; set; }

    internal override Rect? BoundsAt(in Pose pose) => Points.Count < 3 ? null : pose.ToWorld(localBounds);

    internal override void Draw(Painter painter, in Pose pose)
    {
        mesh ??= SKVertices.CreateCopy(SKVertexMode.Triangles, Triangulate([.. Points]), null);
        var toWorld = Painter.MatrixOf(pose);
        painter.UseSpace(toWorld);
        using var tiles = Sprite is { } sprite ? TilesOf(sprite, painter.LevelOf(sprite, toWorld)) : null;
        painter.Canvas.DrawVertices(mesh, SKBlendMode.Modulate, tiles is null ? painter.Solid(Color) : painter.Tinted(Color, tiles));
    }

    protected override void OnDestroy() => mesh?.Dispose();

    private static SKShader TilesOf(Sprite sprite, int level)
    {
        var picture = sprite.Texture.Picture;
        var scale = SKMatrix.CreateScale(sprite.Size.X / picture.At(level).Width, -sprite.Size.Y / picture.At(level).Height);
        return picture.Tiles(level, isOneRow: false, sprite.Texture.Filter).WithLocalMatrix(scale);
    }

    // Cuts off one corner after another. Triangles are made once; a path of this size would be worked out anew every frame.
    private static SKPoint[] Triangulate(List<Vector2> outline)
    {
        if (outline.Select((point, i) => Turn(outline[0], point, outline[(i + 1) % outline.Count])).Sum() < 0)
            outline.Reverse();

        List<SKPoint> triangles = [];
        for (int i = 0, misses = 0; outline.Count > 2; i = (i + 1) % outline.Count)
        {
            var (a, b, c) = (outline[(i + outline.Count - 1) % outline.Count], outline[i], outline[(i + 1) % outline.Count]);
            if (!IsEar(outline, a, b, c) && misses++ < outline.Count)
                continue;

            triangles.AddRange(a.ToSkia(), b.ToSkia(), c.ToSkia());
            outline.RemoveAt(i);
            misses = 0;
        }

        return [.. triangles];
    }

    private static bool IsEar(List<Vector2> outline, Vector2 a, Vector2 b, Vector2 c)
    {
        if (Turn(a, b, c) is <= 0 and var turn)
            return turn == 0;

        foreach (var p in outline)
        {
            if (Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0 && p != a && p != b && p != c)
                return false;
        }

        return true;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
