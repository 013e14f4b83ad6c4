namespace Flopkin.Content;

/// <summary>A thing that is built to a drawing, and stands at its pivot. Points are in the drawing's pixels, with y down.</summary>
internal sealed record Drawn(SceneObject Object, Vector2 Pivot)
{
    public Transform Transform => Object.Transform;

    public static Drawn Centred(SceneObject thing, Sprite drawing) => new(thing, drawing.Size / 2 * Sprite.SvgPixelsPerUnit);

    public Vector2 ToLocal(Vector2 point) => (point - Pivot) * new Vector2(1, -1) / Sprite.SvgPixelsPerUnit;

    /// <summary>Many points at once, given as x, y, x, y.</summary>
    public Vector2[] Points(params float[] xy) => [.. xy.Chunk(2).Select(point => ToLocal(new Vector2(point)))];

    /// <summary>Adds an empty child at a point.</summary>
    public SceneObject Attach(string name, float x, float y) => Object.AddChild(name, ToLocal(new Vector2(x, y)));

    /// <summary>Makes a part of it solid, between two corners.</summary>
    public void Solid(float left, float top, float right, float bottom) => Object.Add(new BoxCollider
    {
        Offset = ToLocal(new Vector2(left + right, top + bottom) / 2),
        Size = new Vector2(right - left, bottom - top) / Sprite.SvgPixelsPerUnit,
    });
}
