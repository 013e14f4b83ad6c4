/*
 * Indexes its entries once, when constructed, and answers lookups from that.
 */
namespace Flopkin.Game.Core.Catalogues;

/// <summary>Templates by code name.</summary>
public sealed class GameObjectCollection(IEnumerable<DataObj> gameObjects)
{
    private readonly Dictionary<string, CatalogueEntry<Template>> byName = DataObj.Index(gameObjects);

    /// <summary>
    /// Null for an unknown name, and for an entry without a template.
    /// </summary>
    public Template? GetGameObj(string objectName) => byName.GetValueOrDefault(objectName)?.Source;
}
