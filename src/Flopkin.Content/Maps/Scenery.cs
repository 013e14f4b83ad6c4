namespace Flopkin.Content.Maps;

/// <summary>The look of a place: its sky and the drawings in Art/scenery of that name.</summary>
/// <param name="Name">The folder of its art.</param>
/// <param name="SkyTop">0xRRGGBB, as are the other colours.</param>
/// <param name="Horizon">The sky's colour at the bottom.</param>
/// <param name="Lowland">Continues the near layer downwards, where the ground dips below it.</param>
/// <param name="Ornaments">What hangs in the sky.</param>
public sealed record Scenery(string Name, uint SkyTop, uint Horizon, uint Lowland, params Ornament[] Ornaments)
{
    // Wider than any view, wherever parallax takes a layer.
    private const float LayerWidth = 192;
    private const float LowlandDepth = 40;

    // Pale and far away, so they need less detail than things in play.
    private const float Detail = 1.25f;

    // Keeps the layers low, so that most of the view is open sky to play in.
    private const float LayerScale = 0.68f;

    private static readonly Ornament Sun = new("sun", Height: 7.4f, Follow: 1, X: 2.5f);
    private static readonly Ornament[] Clouds =
    [
        new("cloud-1", Height: 7.4f, Follow: 0.7f, X: -2.5f, Spacing: 17, Drift: 0.12f),
        new("cloud-2", Height: 6f, Follow: 0.78f, X: 5.5f, Spacing: 11, Drift: 0.07f),
        new("cloud-1", Height: 15f, Follow: 0.6f, X: 7, Spacing: 21, Drift: 0.16f),
    ];

    public static readonly Scenery Meadow = new("meadow", 0x7cc4f2, 0xdcf2fb, 0x8dd096, [Sun, .. Clouds]);
    public static readonly Scenery Desert = new("desert", 0x8cc6f5, 0xfff3e2, 0xf5d48f, [Sun, .. Clouds]);
    public static readonly Scenery Winter = new("winter", 0x94b7e4, 0xeaf1fb, 0xd6e5f7, [Sun, .. Clouds]);
    public static readonly Scenery Arena = new("arena", 0x7f9fe6, 0xffe2c8, 0xe6c896, [Sun, .. Clouds]);

    public static readonly Scenery City = new("city", 0x8bbdee, 0xf3ecef, 0xaab4cc,
        [.. Clouds, new("airship", Height: 8.2f, Follow: 0.65f, X: 2, Spacing: 48, Drift: 0.3f)]);

    public static readonly Scenery Hall = new("hall", 0xbcc7dc, 0xd9e0ec, 0xaab5ce,
        new Ornament("vent", Height: 8.4f, Follow: 0.55f, Spacing: 8),
        new Ornament("lamp", Height: 6.6f, Follow: 0.55f, X: 4, Spacing: 8, IsNear: true));

    public static readonly Scenery Haunted = new("haunted", 0x372c6b, 0xa68fce, 0x7a73a7,
    [
        new("stars", Height: 8, Follow: 0.95f, Spacing: 8), new("stars", Height: 12.5f, Follow: 0.95f, X: 3, Spacing: 8),
        new("moon", Height: 7f, Follow: 0.92f, X: 2.5f), .. Clouds, new("bats", Height: 6.5f, Follow: 0.6f, Spacing: 24, Drift: 0.5f),
    ]);

    public static readonly Scenery Country = new("country", 0x7cc8f6, 0xf2faf0, 0xa0d388, [Sun, .. Clouds]);

    public static readonly Scenery Mars = new("mars", 0x6b4478, 0xf7bf9a, 0xd68666,
        new Ornament("stars", Height: 7.5f, Follow: 0.97f, Spacing: 8),
        new Ornament("planet", Height: 6.4f, Follow: 1, X: 4),
        new Ornament("moon", Height: 7, Follow: 1, X: -3));

    public static readonly Scenery Cave = new("cave", 0x2c2a4c, 0x454572, 0x706ea2,
        new Ornament("glow-worms", Height: 7, Follow: 0.7f, Spacing: 6),
        new Ornament("stalactites-2", Height: 7.4f, Follow: 0.5f, X: 5, Spacing: 8, IsNear: true),
        new Ornament("stalactites-1", Height: 7.2f, Follow: 0.4f, Spacing: 12, IsNear: true));

    /// <summary>In the order of the background list.</summary>
    public static readonly Scenery[] Sandbox = [Meadow, Desert, City, Hall, Haunted, Winter];

    public Sprite Ground => Art.Sprite($"scenery/{Name}/ground");

    public Sprite Soil => Art.Sprite($"scenery/{Name}/soil");

    /// <summary>Adds the sky and the layers behind the ground, whose line is at the parent's height.</summary>
    public void AddBackground(SceneObject parent)
    {
        parent.AddChild("Sky").Add(new Backdrop { Top = Color.FromRgb(SkyTop), Bottom = Color.FromRgb(Horizon) });
        foreach (var (index, ornament) in Ornaments.Index())
            Hang(parent, ornament, ornament.IsNear ? 1 : index - Ornaments.Length);

        AddLayer(parent, "far", follow: 0.55f, order: 0);
        AddLayer(parent, "near", follow: 0.3f, order: 2).AddChild("Lowland", new Vector2(0, 0.02f - LowlandDepth / 2))
            .Add(new SpriteRenderer
            {
                Sprite = Sprite.Square,
                Color = Color.FromRgb(Lowland),
                SortingLayer = SortingLayer.Background,
                SortingOrder = 3,
            })
            .Transform.LocalScale = new Vector2(LayerWidth, LowlandDepth);
    }

    private SceneObject AddLayer(SceneObject parent, string name, float follow, int order)
    {
        var sprite = Art.Sprite($"scenery/{Name}/{name}", scale: Detail);
        var size = sprite.Size * LayerScale;
        var layer = parent.AddChild(name);
        layer.Add(new Parallax { Follow = new Vector2(follow, 0), Period = size.X });
        layer.AddChild("Tiles", new Vector2(0, size.Y / 2)).Add(new SpriteRenderer
        {
            Sprite = sprite,
            TiledSize = new Vector2(LayerWidth / LayerScale, sprite.Size.Y),
            SortingLayer = SortingLayer.Background,
            SortingOrder = order,
        }).Transform.LocalScale = new Vector2(LayerScale);
        return layer;
    }

    private void Hang(SceneObject parent, Ornament ornament, int order)
    {
        var row = parent.AddChild(ornament.Art);
        row.Add(new Parallax { Follow = new Vector2(ornament.Follow, 0), Period = ornament.Spacing, Drift = ornament.Drift });
        var eachSide = ornament.Spacing > 0 ? (int)(LayerWidth / 4 / ornament.Spacing) + 1 : 0;
        for (var i = -eachSide; i <= eachSide; i++)
        {
            row.AddChild(ornament.Art, new Vector2(ornament.X + i * ornament.Spacing, ornament.Height)).Add(new SpriteRenderer
            {
                Sprite = Art.Sprite($"scenery/{Name}/{ornament.Art}", scale: Detail),
                SortingLayer = SortingLayer.Background,
                SortingOrder = order,
            });
        }
    }
}
