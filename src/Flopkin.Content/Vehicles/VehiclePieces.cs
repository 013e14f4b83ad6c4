namespace Flopkin.Content.Vehicles;

internal static class VehiclePieces
{
    /// <summary>Adds a drawing of Art/vehicles, with its pivot on a point and so many places in front of its carrier.</summary>
    public static Drawn Add(this Drawn carrier, string art, Vector2 pivot, Vector2 at, int ahead)
    {
        var (child, look) = (carrier.Attach(art, at.X, at.Y), carrier.Object.Require<SpriteRenderer>());
        child.Layer = carrier.Object.Layer;
        child.Add(new SpriteRenderer
        {
            Sprite = Art.Sprite($"vehicles/{art}", pivot),
            SortingLayer = look.SortingLayer,
            SortingOrder = look.SortingOrder + ahead,
        });
        return new Drawn(child, pivot);
    }
}
