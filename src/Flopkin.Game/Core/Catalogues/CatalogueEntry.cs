namespace Flopkin.Game.Core.Catalogues;

/// <summary>Pairs a code name with a template or a sprite.</summary>
public abstract record CatalogueEntry<T>(string CodeName, T? Source) where T : class
{
    /// <summary>The name it is found by: the code name, or failing that the source's own.</summary>
    public string CompareName() => CodeName.Length > 0 ? CodeName : SourceName ?? "";

    protected abstract string? SourceName { get; }

    /// <summary>Of two entries with one name the first wins, even when it has no source.</summary>
    internal static Dictionary<string, T?> Index(IEnumerable<CatalogueEntry<T>> entries) =>
        entries.DistinctBy(entry => entry.CompareName()).ToDictionary(entry => entry.CompareName(), entry => entry.Source);
}
