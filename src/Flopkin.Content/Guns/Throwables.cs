/*
 * Pairs each throwable's two forms: the item in the hand, which Thrown starts and the entry
 * adjusts, and the template from Shots that flies off. Gun joins them and ToEntry files the result
 * under THROWING. Both forms name the same drawing, so a change of art has to be made here and in
 * Shots.
 */
using Flopkin.Content.Items;

namespace Flopkin.Content.Guns;

/// <summary>What is thrown. The hand never runs out: each throw sends off a copy.</summary>
public static class Throwables
{
    public static readonly Entry[] All =
    [
        new Gun(Thrown("shuriken", new(9, 14)) with { Mass = 0.3f, Damage = 12, Push = 50, Hole = 2, Range = 8 }, new(16, 14),
                GunSounds.Shuriken)
            { Fires = Shots.Shuriken, Pellets = 2, Speed = 20, Reload = 0.4f, Spread = 4 }
            .ToEntry("Shuriken", TypeMod.THROWING),
        new Gun(Thrown("javelin", new(38, 6.5f)) with { Damage = 45, Push = 300, Hole = 3, Range = 10, Angle = -40 }, new(70, 6.5f),
                GunSounds.Javelin)
            { Fires = Shots.Javelin, Speed = 17, Reload = 0.9f }
            .ToEntry("Javelin", TypeMod.THROWING),
        new Gun(Thrown("brick", new(11, 7.5f)) with { Damage = 24, Push = 520, Range = 6, Sound = ImpactSoundType.CONCRETE },
                new(16, 7.5f), GunSounds.Brick)
            { Fires = Shots.Brick, Speed = 11, Reload = 0.7f }
            .ToEntry("Brick", TypeMod.THROWING),
    ];

    /// <summary>
    /// Mass is only a default: the shuriken overrides it with 0.3.
    /// </summary>
    private static Item Thrown(string art, Vector2 grip) => new($"weapons/{art}", grip) { Mass = 0.7f, Hold = Hold.Throw };
}
