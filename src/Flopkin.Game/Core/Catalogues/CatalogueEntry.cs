namespace Flopkin.Game.Core.Catalogues;

/// <summary>Pairs a code name with a template or a sprite.</summary>
public abstract class CatalogueEntry<T>(string codeName) where T : class
{
    public abstract T? Source { get; }

    protected abstract string? SourceName { get; }

    /// <summary>The name it is found by: the code name, or failing that the source's own.</summary>
    public string CompareName() => codeName.Length > 0 ? codeName : SourceName ?? "";

    /// <summary>Of two entries with one name the first wins, even when it has no source.</summary>
    internal static Dictionary<string, CatalogueEntry<T>> Index(IEnumerable<CatalogueEntry<T>> entries) =>
        entries.DistinctBy(entry => entry.CompareName()).ToDictionary(entry => entry.CompareName());
}
