/*
 * Describes three houses as chains of calls on House, which add pictures and shapes to one root
 * with one body. Shown adds only a picture, Solid adds a box of the picture's size too, and Shaped
 * adds a shape without a picture, for slopes and roofs. Numbers are pixels with y growing
 * downwards.
 */
namespace Flopkin.Content.Blocks;

/// <summary>Buildings to stand in and on. The ends of their floors slope, since figures do not lift their feet far.</summary>
public static class Houses
{
    /// <summary>
    /// Keep ground equal to the lowest y of the floor's or ramps' outline, 274 for the hut, since
    /// the start height is reckoned from it.
    /// </summary>
    public static readonly Entry[] All =
    [
        new("Hut", TypeMod.HOUSE, root => new House(root, Stuff.Wood, mass: 300, origin: new(140, 80), ground: 274)
            .Shown("post", 20, 100, 246, 100)
            .Shown("floor", 0, 260).Shaped(-24, 274, 304, 274, 274, 260, 6, 260)
            .Solid("beam", 20, 92)
            .Solid("wall", 13, 100, 239, 100)
            .Shown("roof", -10, -4).Shaped(-9, 84, 6, 102, 140, 28, 274, 102, 289, 84, 140, -3)),

        new("Tower", TypeMod.HOUSE, root => new House(root, Stuff.Brick, mass: 700, origin: new(100, 130), ground: 386)
            .Shown("flag", 181, -53)
            .Shown("pillar", 22, 236, 164, 236)
            .Solid("wall", 14, 66, 162, 66)
            .Solid("corbel", 14, 220, 156, 220)
            .Solid("battlement", 0, 7, 170, 7)
            .Solid("floor", 0, 50, 0, 205)
            .Shown("floor", 0, 370).Shaped(-28, 386, 228, 386, 194, 370, 6, 370)),

        new("Bridge", TypeMod.HOUSE, root => new House(root, Stuff.Wood, mass: 450, origin: new(250, 100), ground: 164)
            .Shown("ramp-left", -40, 100).Shaped(-40, 164, 100, 164, 100, 100)
            .Shown("ramp-right", 400, 100).Shaped(400, 164, 540, 164, 400, 100)
            .Solid("pier", 100, 114, 360, 114)
            .Solid("deck", 100, 100)),
    ];
}
