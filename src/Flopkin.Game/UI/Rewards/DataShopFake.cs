namespace Flopkin.Game.UI.Rewards;

/// <summary>An entry of the mod shop.</summary>
/// <param name="SourceModel">The library category that it goes to.</param>
/// <param name="OwnerID">Its author.</param>
/// <param name="Des">Its description.</param>
public sealed record DataShopFake(string CodeName, TypeMod SourceModel, string OwnerID, string Des)
{
    public Sprite? Icon => GUIManager.Instance.GetResourceSprite(CodeName, TypeResourceSprite.ICON);
}
