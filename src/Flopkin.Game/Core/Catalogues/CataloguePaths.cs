/*
 * Maps each kind of object or sprite to the resource path of its catalogue.
 */
namespace Flopkin.Game.Core.Catalogues;

/// <summary>Where the catalogues lie in the resource store.</summary>
public static class CataloguePaths
{
    /// <summary>
    /// A kind without an arm of its own falls to the general collection, so a new kind with its own
    /// catalogue needs an arm here.
    /// </summary>
    public static string Of(TypeResourceObj kind) => kind switch
    {
        TypeResourceObj.VFX => "Objects/VFXCollection",
        TypeResourceObj.PROJECTILE => "Objects/ObjectProjectileCollection",
        TypeResourceObj.ITEM => "Objects/ItemObjectCollection",
        TypeResourceObj.CUSTOMIZES => "Objects/CustomizesCollection",
        _ => "Objects/GameObjectCollection",
    };

    public static string Of(TypeResourceSprite kind) => kind switch
    {
        TypeResourceSprite.ICON => "Sprites/SpritesCollectionIcon",
        TypeResourceSprite.CLOTHES => "Sprites/SpritesCollectionClothes",
        _ => "Sprites/SpritesCollection",
    };
}
