/*
 * Holds the texts and drawing names of the house ads, which HouseAds steps through by index and
 * AdCards lays out, and picks the scale at which a drawing is loaded for a given size.
 */
namespace Flopkin.Content.Ads;

/// <summary>What a house ad says and shows. Of its three drawings, the middle one is the star.</summary>
internal sealed record Tip(string Headline, string Body, string Scenery, uint Sky, string Left, string Star, string Right)
{
    /// <summary>
    /// Each scenery name needs its own cloud-1, cloud-2, far, near and ground drawings, since the
    /// card's picture asks for all five.
    /// </summary>
    public static readonly Tip[] All =
    [
        new("Bombs away!", "Set off a grenade beside a stack of crates and watch it all fly.",
            "desert", 0xa9d4f5, "blocks/crate", "bombs/grenade", "blocks/barrel"),
        new("Pick a fight", "Hand two figures a weapon each and see who is left standing.",
            "meadow", 0x9cd3f5, "figures/knight/head", "weapons/axe", "figures/pirate/head"),
        new("Make your own Flopkin", "In the creator, every limb can wear a picture of yours.",
            "arena", 0xa9bdec, "figures/chef/head", "figures/flopkin/head", "figures/wizard/head"),
        new("This may sting", "One syringe heals, one freezes and one makes zombies.",
            "haunted", 0x5c4d8c, "syringes/heart-syringe", "figures/zombie/head", "syringes/zombie-syringe"),
        new("Hit the road", "On the Hill drive, grab every can of fuel and see how far you get.",
            "country", 0x9cd3f5, "props/coin", "carmode/fuel-can", "carmode/goal-flag"),
        new("Tie it together", "A rope joins any two things. Try a rocket at one end.",
            "city", 0xa9cbee, "blocks/anvil", "machines/rocket", "toys/ball"),
        new("Cool off", "A frozen figure cannot move, and frost puts out fires too.",
            "winter", 0xaec8ea, "bombs/ice-bomb", "figures/snowman/head", "weapons/frost-gun"),
    ];

    /// <summary>A drawing made sharp enough to be shown this many canvas units across.</summary>
    public static Sprite Enlarged(string drawing, float size)
    {
        // Size is in units, so this turns it back into the drawing's own pixels.
        var natural = Art.Sprite(drawing).Size * Sprite.SvgPixelsPerUnit;
        // A quarter is added for sharpness and the result rounded up: 100 pixels shown at 310 give
        // 3.875, so 4. Whole steps also let similar sizes share one entry in Art's cache.
        return Art.Sprite(drawing, scale: MathF.Ceiling(1.25f * size / MathF.Max(natural.X, natural.Y)));
    }
}
