/*
 * Turns a table of figures into entries. Living and New differ only in the TypeMod they pass; both
 * go through Listed, which records the figure under its code name before ToEntry makes its
 * template. ArtOf answers from that record, so it knows only the figures of this table and gives
 * null for a monster such as Zombie.
 */
using static Flopkin.Game.Core.Kinds.GenderType;

namespace Flopkin.Content.Units;

/// <summary>The people.</summary>
public static class Figures
{
    // Filled as the entries are made, so it comes first.
    private static readonly Dictionary<string, Figure> ByCodeName = [];

    /// <summary>
    /// What a row leaves out falls back to the defaults in Figure: the Soldier is Male, of Size 1
    /// and Living flesh. The Skeleton's "with" makes a copy, so its flesh does not burn while the
    /// Mummy's still does.
    /// </summary>
    public static readonly Entry[] All =
    [
        Living("Flopkin", new("flopkin") { Body = GenderType.Flopkin }),
        Living("DuvorizeveVad", new("duvorizeve-vad") { Body = Female, Health = 105, Weight = 15, Pace = 1.05f }),
        Living("Sprinter", new("sprinter") { Body = Female, Health = 80, Weight = 13, Pace = 1.35f }),
        Living("Boxer", new("boxer") { Health = 140, Weight = 19, Pace = 1.1f, Size = 1.05f }),
        Living("Knight", new("knight") { Health = 180, Weight = 26, Pace = 0.85f, Flesh = Flesh.Armoured }),
        Living("Soldier", new("soldier") { Health = 130, Weight = 18, Pace = 1.05f }),
        Living("Ninja", new("ninja") { Health = 90, Weight = 13, Pace = 1.3f }).AsReward(),
        Living("Chef", new("chef") { Health = 115, Weight = 20, Pace = 0.9f }).AsReward(),
        Living("Cowgirl", new("cowgirl") { Body = Female, Health = 110, Weight = 15, Pace = 1.15f }).AsReward(),
        Living("Viking", new("viking") { Health = 160, Weight = 22, Pace = 0.9f, Size = 1.1f }).InPackage(),
        Living("Mummy", new("mummy") { Health = 150, Weight = 12, Pace = 0.82f, Flesh = Flesh.Dry }).InPackage(),
        New("Astronaut", new("astronaut") { Health = 125, Weight = 21, Pace = 0.85f }),
        New("Pirate", new("pirate") { Health = 120, Weight = 17, Pace = 0.95f }),
        New("Skeleton", new("skeleton") { Health = 70, Weight = 9, Pace = 1.2f, Flesh = Flesh.Dry with { Burns = false } }),
    ];

    public static readonly DataSprite[] TeamFlags =
    [
        .. Enumerable.Range(1, 9)
            .Select(team => new DataSprite($"FlagTeam{team}", () => Art.Sprite($"flags/team-{team}", new(3.5f, 31)))),
    ];

    /// <summary>The folder of the figure's art, if there is such a figure.</summary>
    public static string? ArtOf(string codeName) => ByCodeName.GetValueOrDefault(codeName)?.Art;

    private static Entry Living(string codeName, Figure figure) => Listed(codeName, figure).ToEntry(codeName, TypeMod.LIVING);

    private static Entry New(string codeName, Figure figure) => Listed(codeName, figure).ToEntry(codeName, TypeMod.NEW);

    /// <summary>
    /// The assignment yields the figure, so the caller can go on with it. A code name used twice
    /// would keep the later figure here, though the table would hold both entries.
    /// </summary>
    private static Figure Listed(string codeName, Figure figure) => ByCodeName[codeName] = figure;
}
