/*
 * Finds templates and sprites by code name in catalogues that are loaded once, as the manager is
 * constructed, so ResourceStore.Current must be ready by then. A missing catalogue stays as a null
 * slot, and the lookup falls through to NONE.
 */
namespace Flopkin.Game.UI;

// Templates and sprites by code name.
public sealed partial class GUIManager
{
    private readonly GameObjectCollection?[] templateCatalogues = Load<GameObjectCollection, TypeResourceObj>(CataloguePaths.Of);
    private readonly SpriteCollection?[] spriteCatalogues = Load<SpriteCollection, TypeResourceSprite>(CataloguePaths.Of);

    /// <summary>Looks in the catalogue of that kind, then in the general one.</summary>
    public Template? GetResourceObj(string codeName, TypeResourceObj kind = TypeResourceObj.NONE) =>
        templateCatalogues[(int)kind]?.GetGameObj(codeName) ?? templateCatalogues[(int)TypeResourceObj.NONE]?.GetGameObj(codeName);

    /// <inheritdoc cref="GetResourceObj"/>
    public Sprite? GetResourceSprite(string codeName, TypeResourceSprite kind = TypeResourceSprite.NONE) =>
        spriteCatalogues[(int)kind]?.GetSprite(codeName) ?? spriteCatalogues[(int)TypeResourceSprite.NONE]?.GetSprite(codeName);

    /// <summary>
    /// Slots follow the order of the enum's values, so indexing by kind holds only while those run
    /// 0, 1, 2 without gaps or duplicates.
    /// </summary>
    private static TCatalogue?[] Load<TCatalogue, TKind>(Func<TKind, string> pathOf)
        where TCatalogue : class where TKind : struct, Enum =>
        [.. Enum.GetValues<TKind>().Select(kind => ResourceStore.Current.Find<TCatalogue>(pathOf(kind)))];
}
