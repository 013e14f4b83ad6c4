/*
 * Finds sprites through an index that is built once.
 */
namespace Flopkin.Game.Core.Catalogues;

/// <summary>Sprites by code name.</summary>
public sealed class SpriteCollection(IEnumerable<DataSprite> sprites)
{
    /// <summary>
    /// An entry with an empty code name has its sprite made already here, to learn its name.
    /// </summary>
    private readonly Dictionary<string, CatalogueEntry<Sprite>> byName = DataSprite.Index(sprites);

    public Sprite? GetSprite(string spriteName) => byName.GetValueOrDefault(spriteName)?.Source;
}
