/*
 * Defines the five materials and turns a material into a body, a breaking effect and a chips
 * effect. Blocks, houses and the post get their bodies through AddBody, which also attaches the
 * parts for knocks and for starting above the ground. Name is the key that ties things together:
 * it forms the names of the breaking sound and effects, and picks the shard drawing. A copy made
 * with another Material or Resistance therefore still shares the sounds and art of its Name.
 */
using Flopkin.Content.Effects;
using static Flopkin.Platform.Audio.Synth;

namespace Flopkin.Content.Blocks;

/// <summary>What a block is made of: what breaks it, how it stops bullets, and how it looks and sounds when it is hit.</summary>
/// <param name="Resistance">A pistol bullet overcomes about 7.</param>
public sealed record Stuff(
    string Name, MeshMaterial Material, ImpactSoundType Knock, float Resistance, PhysicsMaterial Surface, Color Dust, Recipe Crash)
{
    /// <summary>
    /// A factor binds tighter than the plus signs, so 0.7 quietens only the ring and not the
    /// crackle or the thud.
    /// </summary>
    public static readonly Stuff Wood = new("Wood", MeshMaterial.WOODS, ImpactSoundType.WOOD, 6, new(0.7f), Color.FromRgb(0xf0d2a0),
        Crackle(0.4f, 160).BandPass(1700, 700).Decay(3) + Ring(0.2f, 140, 330, 560).Decay(4) * 0.7f
        + Noise(0.09f).LowPass(3200).Decay());

    public static readonly Stuff Plastic = new("Plastic", MeshMaterial.PLASTIC, ImpactSoundType.PLASTIC, 3, new(0.5f, 0.2f),
        Color.FromRgb(0xdff5d8),
        Sweep(0.14f, 700, 240, Wave.Triangle).Decay(4) + Crackle(0.28f, 120, seed: 2).BandPass(2600).Decay(3));

    public static readonly Stuff Meat = new("Meat", MeshMaterial.FLESH, ImpactSoundType.PLASTIC, 4, new(0.9f, 0.15f),
        Color.FromRgb(0xffb3b8), Noise(0.26f).BandPass(1400, 260, 4).Decay(3) + Sweep(0.16f, 190, 70).Decay(4) * 0.7f);

    /// <summary>
    /// A resistance of 14 is twice what a pistol bullet overcomes, so brick stops it where wood, at
    /// 6, does not.
    /// </summary>
    public static readonly Stuff Brick = new("Brick", MeshMaterial.BRICK, ImpactSoundType.CONCRETE, 14, new(0.8f),
        Color.FromRgb(0xe6c3b0), Sweep(0.25f, 110, 45).Decay(3) + Noise(0.5f).LowPass(2000, 300).Decay(4)
        + Crackle(0.6f, 70, seed: 3).BandPass(1100).Decay(2) + Ring(0.06f, 560, 930).Repeat(5, 0.075f, 0.7f).After(0.06f) * 0.35f);

    public static readonly Stuff Metal = new("Metal", MeshMaterial.METAL, ImpactSoundType.METAL, 40, new(0.55f),
        Color.FromRgb(0xd5dae8), Ring(0.8f, 310, 737, 1190, 1930).Decay(3) + Ring(0.4f, 520, 1410).After(0.11f) * 0.5f
        + Noise(0.12f).BandPass(2400).Decay());

    /// <summary>
    /// Must follow the five fields above, or it would be filled with nulls. BuildingBlocks makes
    /// the sounds and effects from this list, so a new material has to be added here.
    /// </summary>
    public static readonly Stuff[] All = [Wood, Plastic, Meat, Brick, Metal];

    /// <summary>The name of both the sound and the effect of breaking.</summary>
    public string Break => Name + "Break";

    /// <summary>The effect of a hard knock.</summary>
    public string Chips => Name + "Chips";

    /// <summary>Gives a thing its body, which starts out clear of the ground, stops bullets and is heard when it knocks.</summary>
    public Body AddBody(SceneObject root, float mass, float depthOfFoot)
    {
        root.Add(new MaterialCustom { resistForce = Resistance });
        root.Add(new Knocks(this));
        // The depth runs from the origin down to the underside, in units rather than pixels.
        root.Add(new ClearOfGround(depthOfFoot));
        return root.Add(new Body { Mass = mass });
    }

    /// <summary>
    /// The longest-lived shards last 1 second, within the 1.1 given here.
    /// </summary>
    public Template BreakEffect() => Fx.OneShot(Break, 1.1f, root =>
    {
        // Negative falling lets the dust drift upwards, while the shards below drop at 16.
        root.Burst("smoke-2", 8, Dust, Color.White).Sized(0.5f, 0.9f).Within(0.45f).Flying(1.5f, 3.5f, drag: 5).Falling(-1)
            .Living(0.3f, 0.6f).Spinning(80).Swelling();
        Shards(root, 12).Sized(0.18f, 0.4f).Towards(90, 200, new Vector2(0.6f)).Flying(3, 8).Living(0.6f, 1);
    });

    /// <summary>
    /// The name is passed in because the same look serves both knocks, as WoodChips, and bullets,
    /// as WoodBlock_In_FXImpact.
    /// </summary>
    public Template ChipsEffect(string name) => Fx.OneShot(name, 0.6f, root =>
    {
        root.Burst("smoke-1", 3, Dust).Sized(0.25f, 0.42f).Flying(1, 2.5f, drag: 5).Living(0.22f, 0.4f).Spinning(90).Swelling();
        // Tests the Material and not the Name, so a copy of Metal with another Material throws
        // shards.
        if (Material == MeshMaterial.METAL)
            root.Burst("streak", 6, Fx.Gold, Color.White).Sized(0.2f, 0.36f).Flying(4, 8, drag: 4)
                .Living(0.12f, 0.28f).HeadFirst().Shrinking();
        else
            Shards(root, 4).Sized(0.1f, 0.2f).Towards(90, 220).Flying(2, 5).Living(0.3f, 0.5f);
    });

    /// <summary>
    /// Sets what breaking and chipping have in common, and returns the emitter for the caller to
    /// add size, direction, speed and life.
    /// </summary>
    private ParticleEmitter Shards(SceneObject root, int count)
    {
        var shards = root.Burst("shard", count).Falling(16).Spinning(600).Shrinking();
        // Replaces the plain shard with the material's own, such as shard-wood, so a new Name
        // needs a drawing to match.
        shards.Sprite = Art.Sprite($"blocks/shard-{Name.ToLowerInvariant()}");
        return shards;
    }
}
