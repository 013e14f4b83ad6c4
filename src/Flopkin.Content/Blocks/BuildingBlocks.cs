/*
 * Lists the blocks and props that can be placed, together with the effects and sounds they need.
 * Breakables holds the data, ToEntry wraps a row into an entry, and Block.Build does the work when
 * one is spawned. The post is built here by hand, since it has no health and does not break.
 * Rubble and Knocks look effects and sounds up by the names that Stuff makes, so the tables here
 * must use those same names.
 */
using Flopkin.Content.Sounds;
using Flopkin.Content.Bombs;
using Flopkin.Content.Ropes;
using static Flopkin.Content.Blocks.Stuff;
using static Flopkin.Platform.Audio.Synth;

namespace Flopkin.Content.Blocks;

/// <summary>The blocks that snap together, and the other things that stand about to be broken.</summary>
public static class BuildingBlocks
{
    // A unit apart, so that whatever is snapped together lies on one grid.
    private static readonly float[] CubePoints = [0, 50, 50, 50, 50, 0, 0, 0];
    /// <summary>
    /// Four points along each long edge, 50 pixels apart like the corners of a cube, but only 25
    /// between the edges, as a beam is half as thick.
    /// </summary>
    private static readonly float[] BeamPoints = [0, 25, 50, 25, 100, 25, 150, 25, 150, 0, 100, 0, 50, 0, 0, 0];

    // The heart of a grenade does 46, a sword's blow about 20.
    private static readonly (string Name, Block Block)[] Breakables =
    [
        ("WoodBlock", new("wood-block", Wood, Health: 45, Mass: 2.5f) { SnapPoints = CubePoints }),
        ("WoodBeam", new("wood-beam", Wood, Health: 45, Mass: 3.5f) { SnapPoints = BeamPoints }),
        ("BrickBlock", new("brick-block", Brick, Health: 90, Mass: 4) { SnapPoints = CubePoints }),
        ("MetalBlock", new("metal-block", Metal, Health: 400, Mass: 6) { SnapPoints = CubePoints }),
        ("MetalBeam", new("metal-beam", Metal, Health: 400, Mass: 8) { SnapPoints = BeamPoints }),
        ("Roof", new("roof", Brick, Health: 80, Mass: 4)
        {
            Outline = [0.6f, 49.4f, 149.4f, 49.4f, 149.4f, 45, 75, 1, 0.6f, 45],
            SnapPoints = [0, 50, 50, 50, 100, 50, 150, 50, 75, 0],
        }),
        ("Wheel", new("wheel", Wood, Health: 80, Mass: 2.5f) { IsRound = true, SnapPoints = [25, 50, 50, 25, 25, 0, 0, 25] }),
        ("Crate", new("crate", Wood, Health: 40, Mass: 2.5f)),
        ("Barrel", new("barrel", Metal with { Material = MeshMaterial.PLASTIC, Resistance = 6 }, Health: 30, Mass: 5)
        {
            // The blast makes the chunks fly at 9 instead of 3. Its radius of 3.2 selects the
            // normal explosion, drawn at 3.2 / 2.5 = 1.28 times its size.
            Outline = [2, 61, 44, 61, 44, 4, 2, 4],
            Blast = Blasts.Instant("BarrelBlast", radius: 3.2f, damage: 32, push: 18),
        }),
        ("PlasticBin", new("plastic-bin", Plastic, Health: 35, Mass: 2) { Outline = [6, 64, 41, 64, 46, 10, 39, 3, 9, 3, 2, 10] }),
        ("Ham", new("ham", Meat, Health: 30, Mass: 1.5f)
        {
            Outline = [1, 18, 4, 30, 12, 35, 28, 33, 61, 24, 61, 11, 28, 3, 12, 1, 4, 6],
        }),
        ("BrickWall", new("brick-wall", Brick, Health: 180, Mass: 25)),
        ("Anvil", new("anvil", Metal, Health: 900, Mass: 45)
        {
            Outline = [11, 40, 54, 40, 54, 33, 42, 25, 48, 18, 66, 13, 72, 1, 1, 1, 1, 9, 20, 15, 23, 25, 11, 33],
        }),
        ("Safe", new("safe", Metal, Health: 700, Mass: 55) { IsReward = true }),
    ];

    /// <summary>
    /// Must stay below Breakables: static fields are filled from top to bottom, and Select would
    /// throw on a null table.
    /// </summary>
    public static readonly Entry[] All =
    [
        .. Breakables.Select(each => ToEntry(each.Name, each.Block)),
        new("Post", TypeMod.OTHERS, BuildPost),
        Links.Strut,
    ];

    /// <summary>
    /// The barrel's bullet chips are shards of metal without sparks, as its Material is PLASTIC
    /// while its Name is still Metal. Its hard knocks use the shared MetalChips, which do spark.
    /// </summary>
    public static readonly Template[] Effects =
    [
        Snapping.Flash,
        .. Stuff.All.Select(stuff => stuff.BreakEffect()),
        .. Stuff.All.Select(stuff => stuff.ChipsEffect(stuff.Chips)),

        // What a bullet shows where it hits.
        .. Breakables.Select(each => each.Block.Stuff.ChipsEffect(each.Name + "_In_FXImpact")),
    ];

    /// <summary>
    /// Named by Stuff.Break, the name that Rubble plays when the chunks are switched on.
    /// </summary>
    public static readonly Sound[] Sounds =
    [
        .. Stuff.All.Select(stuff => new Sound(stuff.Break, Levels.Break, stuff.Crash)),
        new(SnapSlide.Sound, 0.45f, Ring(0.06f, 620, 1480).Decay(4) + Ring(0.14f, 930, 2100).Decay(4).After(0.05f)),
    ];

    private static Entry ToEntry(string name, Block block)
    {
        // Snap points alone decide the category: WoodBlock goes under BUILDS, Crate under OTHERS.
        var entry = new Entry(name, block.SnapPoints is null ? TypeMod.OTHERS : TypeMod.BUILDS, block.Build);
        return block.IsReward ? entry.AsReward() : entry;
    }

    // Its origin, where ropes are tied, is the winding near its top. The tip has no shape, so it ends up in the ground.
    private static void BuildPost(SceneObject root)
    {
        // The picture and the outline must share this pivot, or the shape would slide off the
        // drawing.
        var winding = new Vector2(12, 29);
        // The first point must be a bottom corner, because the depth of the foot is read from it:
        // 96 - 29 = 67 pixels below the winding.
        var outline = new Drawn(root, winding).Points(3, 96, 21, 96, 23, 1, 1, 1);
        var look = root.Add(new SpriteRenderer { Sprite = Art.Sprite("blocks/post", winding) });
        // Negated because the foot lies below the origin, while the depth is a positive distance.
        var body = Block.AddSolid(root, look, Wood, mass: 12, depthOfFoot: -outline[0].Y);
        root.Add(new PolygonCollider { Points = outline, Material = Wood.Surface });
        root.Add(new ItemImpactSound { impactSoundType = Wood.Knock });
        root.Add(new LockInGround { lockLayer = LayerMask.Of(Layers.Ground), rb = body });
    }
}
