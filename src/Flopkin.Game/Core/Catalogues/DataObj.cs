/*
 * Catalogues a ready template, whose own name serves when the code name is empty.
 */
namespace Flopkin.Game.Core.Catalogues;

public sealed class DataObj(string codeName, Template? source) : CatalogueEntry<Template>(codeName)
{
    public override Template? Source => source;

    protected override string? SourceName => source?.Name;
}
