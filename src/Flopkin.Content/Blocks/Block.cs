namespace Flopkin.Content.Blocks;

/// <summary>A breakable thing, and how it is built from its drawing in Art/blocks.</summary>
public sealed record Block(string Drawing, Stuff Stuff, float Health, float Mass)
{
    // Damage for each unit a second. A drop from the top of the screen costs about 4.
    private const float ImpactDamage = 0.3f;

    // The solver keeps a skin round every shape. Without this much off, snapped neighbours would press against their welds.
    private const float Skin = 0.012f;

    private const float ChunkSide = 0.5f;
    private const float InkWidth = 0.032f;

    // Cuts stray from an even grid by these shares of a chunk, so that no two chunks are alike.
    private static readonly float[] Stray = [0.24f, -0.2f, -0.05f, 0.16f, -0.27f];

    /// <summary>As x, y, x, y in the drawing's pixels. Without one, the block fills its drawing.</summary>
    public float[]? Outline { get; init; }

    public bool IsRound { get; init; }

    public bool IsReward { get; init; }

    /// <summary>For a block that snaps to others, in the same way as <see cref="Outline"/>.</summary>
    public float[]? SnapPoints { get; init; }

    /// <summary>The template of the blast that it goes off with.</summary>
    public Template? Blast { get; init; }

    private Sprite Picture => Art.Sprite($"blocks/{Drawing}");

    /// <summary>Makes the object a solid thing with the popup of a plain object. It still needs its shape.</summary>
    internal static Body AddSolid(SceneObject root, SpriteRenderer look, Stuff stuff, float mass, float depthOfFoot)
    {
        root.Layer = Layers.Block;
        var body = stuff.AddBody(root, mass, depthOfFoot);
        root.Add(new ActivityObject { Visual = look, rigidbody = body, CodeName = root.Name });
        return body;
    }

    public void Build(SceneObject root)
    {
        var look = root.AddChild("Look").Add(new SpriteRenderer { Sprite = Picture });
        var body = AddSolid(root, look, Stuff, Mass, Picture.Size.Y / 2);
        var drawn = Drawn.Centred(root, Picture);
        var outline = IsRound ? Outlines.Circle(Picture.Size.X / 2 - Skin, 20)
            : Outline is null ? Outlines.Corners(Picture.Bounds.Grown(-Skin))
            : drawn.Points(Outline);
        Collider shape = IsRound ? new CircleCollider { Radius = outline[0].Length() } : new PolygonCollider { Points = outline };
        shape.Material = Stuff.Surface;
        if (IsRound)
            body.AngularDamping = 0.6f;

        var rubble = root.AddChild("Chunks");
        rubble.Layer = Layers.Debris;
        rubble.SetActive(false);
        rubble.Add(new Rubble(body, Stuff) { Force = Blast is null ? 3 : 9 });

        var block = root.Add(new MaterialController
        {
            MaxHP = Health,
            material = Stuff.Material,
            ParameterPhysicGround = ImpactDamage,
            rgBody = body,
            col = root.Add(shape),
            virual = look.Object,
            chucks = rubble,
            ChuckColliderWalls = [.. Cells().Select(cell => AddChunk(rubble, outline, cell)).OfType<Collider>()],
            GroundLayer = LayerMask.Of(Layers.Ground),
            DefaultLayer = LayerMask.Of(Layers.Default, Layers.Block, Layers.Vehicle, Layers.Machine),
            listeningEvent = root.Add<ListeningEvent>(),
            itemImpactSound = Stuff.Knock,
        });
        block.OnDestroy.Add(root.Add<DestroyRope>().OnCheck);
        if (SnapPoints is not null)
            block.OnDestroy.Add(Snapping.Add(root, look, body, drawn.Points(SnapPoints)).Retire);
        if (Blast is not null)
            block.OnDestroy.Add(() => Blast.Instantiate(body.Position));
    }

    private static float Cut(float from, float to, int index, int count, int variant) =>
        float.Lerp(from, to, (index + (index % count == 0 ? 0 : Stray[(index + variant) % Stray.Length])) / count);

    /// <summary>Columns, each cut across at heights of its own.</summary>
    private IEnumerable<Rect> Cells()
    {
        var (min, max) = Picture.Bounds;
        var (columns, rows) = (Count(Picture.Size.X), Count(Picture.Size.Y));
        return from column in Enumerable.Range(0, columns)
               from row in Enumerable.Range(0, rows)
               select new Rect(
                   new Vector2(Cut(min.X, max.X, column, columns, 1), Cut(min.Y, max.Y, row, rows, 2 * column + 2)),
                   new Vector2(Cut(min.X, max.X, column + 1, columns, 1), Cut(min.Y, max.Y, row + 1, rows, 2 * column + 2)));

        static int Count(float length) => (int)MathF.Ceiling(length / ChunkSide - 0.01f);
    }

    /// <summary>Null for a cell that holds next to nothing of the block.</summary>
    private PolygonCollider? AddChunk(SceneObject rubble, Vector2[] outline, Rect cell)
    {
        if (Outlines.Clipped(outline, cell.Grown(-4 * InkWidth)).Count < 3)
            return null;

        var edge = Outlines.Clipped(outline, cell).ConvertAll(point => point - cell.Centre);
        var chunk = rubble.AddChild("Chunk", cell.Centre);
        chunk.Add(new SpriteRenderer { Sprite = Picture.Piece(cell) });
        chunk.Add(new LineRenderer { Points = [.. edge, edge[0]], IsLocal = true, Width = InkWidth, Color = Theme.Ink });
        chunk.Add(new Body { AngularDamping = 1 });
        return chunk.Add(new PolygonCollider { Points = edge, Material = Stuff.Surface });
    }
}
