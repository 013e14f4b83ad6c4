namespace Flopkin.Content.Blocks;

/// <summary>Puts a house together as one body, from drawings in Art/houses. Places are in the pixels of its back wall.</summary>
internal sealed class House
{
    private readonly SceneObject root;
    private readonly string name;
    private readonly Stuff stuff;
    private readonly Drawn wall;

    /// <param name="origin">Above the centre of mass, so that the house hangs upright when it is dragged.</param>
    /// <param name="ground">The height of its underside.</param>
    public House(SceneObject root, Stuff stuff, float mass, Vector2 origin, float ground)
    {
        (this.root, name, this.stuff, wall) = (root, root.Name.ToLowerInvariant(), stuff, new Drawn(root, origin));
        var back = root.Add(new SpriteRenderer { Sprite = Art.Sprite($"houses/{name}-back", origin), SortingOrder = -20 });
        Block.AddSolid(root, back, stuff, mass, (ground - origin.Y) / Sprite.SvgPixelsPerUnit);
        root.Add(new ItemImpactSound { impactSoundType = stuff.Knock });
    }

    /// <summary>Shows a piece with its top left corner at each x, y.</summary>
    public House Shown(string piece, params float[] xy) => Place(piece, xy, isSolid: false);

    /// <summary>Likewise, for a piece that is solid all over.</summary>
    public House Solid(string piece, params float[] xy) => Place(piece, xy, isSolid: true);

    /// <summary>Makes an outline solid.</summary>
    public House Shaped(params float[] xy) => Add(wall.Points(xy));

    private House Add(Vector2[] outline)
    {
        root.Add(new PolygonCollider { Points = outline, Material = stuff.Surface });
        return this;
    }

    private House Place(string piece, float[] xy, bool isSolid)
    {
        var sprite = Art.Sprite($"houses/{name}-{piece}", Vector2.Zero);
        foreach (var corner in wall.Points(xy))
        {
            root.AddChild(piece, corner).Add(new SpriteRenderer { Sprite = sprite, SortingOrder = -10 });
            if (isSolid)
                Add(Outlines.Corners(Rect.Around(corner + sprite.Bounds.Centre, sprite.Size)));
        }

        return this;
    }
}
