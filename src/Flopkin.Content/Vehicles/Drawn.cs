namespace Flopkin.Content.Vehicles;

/// <summary>A piece of a vehicle, which stands at its pivot. Points are in its drawing's pixels, with y down.</summary>
internal sealed record Drawn(SceneObject Object, Vector2 Pivot)
{
    public Transform Transform => Object.Transform;

    public Vector2 ToLocal(Vector2 point) => (point - Pivot) * new Vector2(1, -1) / Sprite.SvgPixelsPerUnit;

    /// <summary>Adds an empty child at a point.</summary>
    public SceneObject Attach(string name, float x, float y) => Object.AddChild(name, ToLocal(new Vector2(x, y)));

    /// <summary>Adds a drawing of Art/vehicles, with its pivot on a point and so many places in front of this one.</summary>
    public Drawn Add(string art, Vector2 pivot, Vector2 at, int ahead)
    {
        var (child, look) = (Attach(art, at.X, at.Y), Object.Require<SpriteRenderer>());
        child.Layer = Object.Layer;
        child.Add(new SpriteRenderer
        {
            Sprite = Art.Sprite($"vehicles/{art}", pivot),
            SortingLayer = look.SortingLayer,
            SortingOrder = look.SortingOrder + ahead,
        });
        return new Drawn(child, pivot);
    }

    /// <summary>Makes a part of it solid, between two corners.</summary>
    public void Solid(float left, float top, float right, float bottom) => Object.Add(new BoxCollider
    {
        Offset = ToLocal(new Vector2(left + right, top + bottom) / 2),
        Size = new Vector2(right - left, bottom - top) / Sprite.SvgPixelsPerUnit,
    });
}
