namespace Flopkin.Game.Core.Catalogues;

public sealed record DataObj(string CodeName, Template? Source) : CatalogueEntry<Template>(CodeName, Source)
{
    protected override string? SourceName => Source?.Name;
}
