/*
 * Gathers in sets the names that random play has met, so that Add can merge several runs without
 * counting a name twice. ToString sets them against the catalogue, except for the controls, which
 * have no list to be compared with and are only counted.
 */
using Flopkin.Content;

namespace Flopkin.Tests.Endurance;

/// <summary>What random play has come across.</summary>
public sealed class Coverage
{
    public HashSet<string> Scenes { get; } = [];

    public HashSet<string> Popups { get; } = [];

    public HashSet<string> Controls { get; } = [];

    public HashSet<string> Spawned { get; } = [];

    /// <summary>The entries that were then taken hold of and worked. Powers, ropes and the ghost work by themselves.</summary>
    public HashSet<string> Used { get; } = [];

    public IEnumerable<string> UnusedEntries => Entries.Except(Used);

    private static IEnumerable<string> Entries => Catalogue.Entries.Select(entry => entry.CodeName);

    public void Add(Coverage other)
    {
        Scenes.UnionWith(other.Scenes);
        Popups.UnionWith(other.Popups);
        Controls.UnionWith(other.Controls);
        Spawned.UnionWith(other.Spawned);
        Used.UnionWith(other.Used);
    }

    public override string ToString() => string.Join('\n',
        Line("Scenes", Scenes, Catalogue.Places.Select(place => place.Name)),
        Line("Popups", Popups, Catalogue.Popups.Select(popup => popup.Name)),
        Line("Entries spawned", Spawned, Entries),
        Line("Entries used", Used, Entries),
        $"Controls worked: {Controls.Count}");

    /// <summary>
    /// Counts what is missing from the full list, so a met name that the list lacks does not raise
    /// the figure. With 27 of 30 met it gives "27 of 30, all but" and the three names; when nothing
    /// or more than 20 are missing, the names are left out.
    /// </summary>
    private static string Line(string title, HashSet<string> met, IEnumerable<string> all)
    {
        const int MostNamed = 20;
        var (total, missed) = (all.Count(), all.Except(met).ToList());
        var names = missed.Count is > 0 and <= MostNamed ? $", all but {string.Join(", ", missed)}" : "";
        return $"{title}: {total - missed.Count} of {total}{names}";
    }
}
