namespace Flopkin.Content.Maps;

/// <summary>The solid part of a map: slabs of ground between two cliffs, under an unseen ceiling.</summary>
public sealed class Terrain
{
    public const float Ceiling = 36;

    // Cliffs and floors go on further than any camera can see.
    private const float Beyond = 40;
    private const float OutlineWidth = 0.045f;

    private static readonly Color Shade = Color.FromRgb(0x9a8fb0);
    private static readonly PhysicsMaterial Surface = new(Friction: 0.6f);

    private readonly Rect[] slabs;

    /// <param name="halfWidth">From the middle to a cliff.</param>
    /// <param name="slabs">Where two meet, the later one is drawn in front.</param>
    public Terrain(float halfWidth, params Rect[] slabs)
    {
        HalfWidth = halfWidth;
        Lowest = slabs.Min(slab => slab.Max.Y);
        this.slabs =
        [
            .. slabs,
            Floor(-halfWidth - Beyond, -halfWidth, Ceiling + Beyond),
            Floor(halfWidth, halfWidth + Beyond, Ceiling + Beyond),
        ];
    }

    public float HalfWidth { get; }

    /// <summary>The height of the deepest floor.</summary>
    public float Lowest { get; }

    public static Terrain Flat(float halfWidth) => new(halfWidth, Floor(-halfWidth - 1, halfWidth + 1, 0));

    public static Rect Floor(float left, float right, float top) => new(new Vector2(left, -Beyond), new Vector2(right, top));

    public static Rect Ledge(float left, float right, float top) => new(new Vector2(left, top - 1.3f), new Vector2(right, top));

    public void AddColliders(SceneObject parent)
    {
        var roof = new Rect(new Vector2(-HalfWidth, Ceiling), new Vector2(HalfWidth, Ceiling + Beyond));
        foreach (var slab in slabs.Append(roof))
        {
            var solid = parent.AddChild("Ground", slab.Centre);
            solid.Layer = Layers.Ground;
            solid.Add(new BoxCollider { Size = slab.Size, Material = Surface });
        }
    }

    public void AddLook(SceneObject parent, Scenery scenery)
    {
        // A pit shows its far wall, in shadow.
        if (Lowest < 0)
        {
            var wall = AddTiles(parent, scenery.Soil, Floor(-HalfWidth, HalfWidth, 0), 0);
            (wall.SortingLayer, wall.Color) = (SortingLayer.Scenery, Shade);
        }

        foreach (var (index, slab) in slabs.Index())
        {
            var crust = slab.Max.Y - MathF.Min(scenery.Ground.Size.Y, slab.Height);
            AddTiles(parent, scenery.Ground, slab with { Min = slab.Min with { Y = crust } }, 2 * index);
            if (crust > slab.Min.Y)
                AddTiles(parent, scenery.Soil, slab with { Max = slab.Max with { Y = crust } }, 2 * index);

            // The crust brings its own top line, and a side that is buried in another slab has none.
            var (left, right) = (slab.Min.X, slab.Max.X);
            AddLine(parent, new Vector2(left, slab.Max.Y), new Vector2(left, FootOf(slab, left - OutlineWidth)), 2 * index + 1);
            AddLine(parent, new Vector2(right, slab.Max.Y), new Vector2(right, FootOf(slab, right + OutlineWidth)), 2 * index + 1);
            AddLine(parent, slab.Min, new Vector2(right, slab.Min.Y), 2 * index + 1);
        }
    }

    private static SpriteRenderer AddTiles(SceneObject parent, Sprite tile, Rect area, int order) =>
        parent.AddChild("Tiles", area.Centre)
            .Add(new SpriteRenderer { Sprite = tile, TiledSize = area.Size, SortingLayer = SortingLayer.Terrain, SortingOrder = order });

    private static void AddLine(SceneObject parent, Vector2 from, Vector2 to, int order) =>
        parent.AddChild("Edge").Add(new LineRenderer
        {
            Points = [from, to],
            Width = OutlineWidth,
            Color = Theme.Ink,
            SortingLayer = SortingLayer.Terrain,
            SortingOrder = order,
        });

    /// <summary>How far down a slab's side is in the open, at a place just beside it.</summary>
    private float FootOf(Rect slab, float x) =>
        slabs.Where(other => other.Contains(new Vector2(x, slab.Min.Y))).Select(other => MathF.Min(other.Max.Y, slab.Max.Y))
            .Append(slab.Min.Y).Max();
}
