/*
 * Derives everything about the clothes from the Wardrobe table: a pickup for each outfit and a
 * named drawing for each slot it fills. Pickup builds an ordinary item, then adds a ClothesManager
 * with one pack per slot, whose Worn event spawns Sparkle. Wardrobe must stay above All and
 * Pieces, which read it during static initialisation. Sparkle may stand below them, since it is
 * read only once something is worn.
 */
using Flopkin.Content.Effects;
using Flopkin.Content.Units;
using static Flopkin.Game.Core.Kinds.ClothesType;

namespace Flopkin.Content.Items;

/// <summary>The clothes. An outfit has a piece for each slot that its folder under Art/clothes has a drawing for.</summary>
public static class Outfits
{
    private const string HelmetName = "RacerHelmet";

    /// <summary>
    /// The name is also the code name and, in lower case, the art folder: Racer reads
    /// clothes/racer.
    /// </summary>
    private static readonly Outfit[] Wardrobe =
    [
        new("Firefighter", GenderType.Male),
        new("Gentleman", GenderType.Male),
        new("Racer", GenderType.Male, SolidHat: HelmetName),
        new("Princess", GenderType.Female),
        new("Summer", GenderType.Female),
        new("Skier", GenderType.Female),
    ];

    public static readonly Entry[] All = [.. Wardrobe.Select(Pickup)];

    /// <summary>
    /// Each name is that of the slot's pack with a 0 added, such as RacerHat0 for RacerHat, so keep
    /// it in step with Pack.
    /// </summary>
    public static readonly DataSprite[] Pieces =
    [
        .. from outfit in Wardrobe
           from slot in outfit.Slots
           select new DataSprite($"{outfit.Name}{slot}0", () => Art.Sprite(outfit.ArtOf(slot))),
    ];

    public static readonly Template Helmet = new(HelmetName, root =>
    {
        root.Layer = Layers.Item;
        root.Add(new SpriteRenderer { Sprite = Art.Sprite("clothes/racer/hat"), SortingLayer = SortingLayer.Characters });
        root.Add(new Body { Mass = 0.5f });
        // Half the head's width plus a margin of 3 pixels, turned into units.
        root.Add(new CircleCollider { Radius = (LimbPlan.Of(Limb.Head).Size.X / 2 + 3) / Sprite.SvgPixelsPerUnit });
    });

    public static readonly Template Sparkle = Fx.OneShot("PutOnClothes", 0.6f, root =>
    {
        root.Add(new SoundOnSpawn { CodeName = "PutOnClothes" });
        root.Burst("spark", 12, Fx.Gold, Color.White).Sized(0.2f, 0.4f).Within(0.4f).Flying(2, 5, drag: 4).Falling(-5)
            .Living(0.35f, 0.55f).Spinning(200).Shrinking();
    });

    private static Entry Pickup(Outfit outfit)
    {
        var art = $"{outfit.Folder}/pickup";
        // The grip is wanted in pixels, so the size in units is scaled up and halved to give the
        // picture's middle.
        var item = new Item(art, Art.Sprite(art).Size * Sprite.SvgPixelsPerUnit / 2) { Sound = ImpactSoundType.PLASTIC };
        return item.ToEntry(outfit.Name, outfit.Body == GenderType.Male ? TypeMod.MaleClothes : TypeMod.FemaleClothes, parts =>
        {
            // Has to follow the building of the parts, which puts the root on the Item layer.
            parts.Root.SetLayerOfTree(Layers.Clothes);
            parts.Activity.IsAutoAtkUIValued = false;
            var clothes = parts.Root.Add(
                new ClothesManager { genderType = outfit.Body, packs = [.. outfit.Slots.Select(outfit.Pack)] });
            clothes.Worn.Add(() => Sparkle.Spawn(parts.Body.Position));
        });
    }

    private sealed record Outfit(string Name, GenderType Body, string SolidHat = "")
    {
        public string Folder => $"clothes/{Name.ToLowerInvariant()}";

        public IEnumerable<ClothesType> Slots => Enum.GetValues<ClothesType>().Where(slot => Art.Has(ArtOf(slot)));

        public ClothesPack Pack(ClothesType slot) =>
            new($"{Name}{slot}", slot, [Vector2.Zero], [Vector2.One], slot == Hat ? SolidHat : "");

        /// <summary>
        /// Left and right share a drawing. Any slot not named here falls through to the shoe, so a
        /// new ClothesType needs its own case.
        /// </summary>
        public string ArtOf(ClothesType slot) => Folder + slot switch
        {
            Hat => "/hat",
            Shirt => "/shirt",
            RSleeve or LSleeve => "/sleeve",
            RPants or LPants => "/pants",
            _ => "/shoe",
        };
    }
}
