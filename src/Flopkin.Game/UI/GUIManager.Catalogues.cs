namespace Flopkin.Game.UI;

// Templates and sprites by code name.
public sealed partial class GUIManager
{
    private readonly GameObjectCollection?[] templateCatalogues =
        [.. Enum.GetValues<TypeResourceObj>().Select(kind => ResourceStore.Current.Find<GameObjectCollection>(CataloguePaths.Of(kind)))];

    /// <summary>Looks in the catalogue of that kind, then in the general one.</summary>
    public Template? GetResourceObj(string codeName, TypeResourceObj kind = TypeResourceObj.NONE) =>
        templateCatalogues[(int)kind]?.GetGameObj(codeName) ?? templateCatalogues[(int)TypeResourceObj.NONE]?.GetGameObj(codeName);
}
