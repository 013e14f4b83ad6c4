namespace Flopkin.Game.Core.Catalogues;

/// <summary>The sprite is made when it is first asked for, since an icon has to be drawn.</summary>
public sealed class DataSprite(string codeName, Func<Sprite?> make) : CatalogueEntry<Sprite>(codeName)
{
    private readonly Lazy<Sprite?> source = new(make);

    public override Sprite? Source => source.Value;

    protected override string? SourceName => Source?.Name;
}
