namespace Flopkin.Game.Creator.Customizing;

/// <summary>An attachment on sale in the customiser.</summary>
public sealed class ItemBodyPartUI : Component
{
    /// <summary>An entry of this name is not for sale.</summary>
    private const string Import = "Import";

    public required Image Icon;
    public required Label Price;

    /// <summary>The cell has been given an attachment, by code name.</summary>
    public readonly Signal<string> Filled = new();

    public ItemCustomize ItemCustomizeSave { get; private set; } = new();

    public void Init(ItemCustomize item)
    {
        ItemCustomizeSave = item;
        Price.Text = $"{item.Cost}";
        Icon.Sprite = GUIManager.Instance.GetResourceSprite(item.CodeName, TypeResourceSprite.ICON);
        Filled.Raise(item.CodeName);
    }

    public void OnClick()
    {
        var (screen, item) = (ScreenCustomize.Instance, ItemCustomizeSave);
        if (screen.CurrentUnit is null || !ScreenCustomize.CheckCoins(item.Cost) || item.CodeName == Import)
            return;

        screen.Pay(item.Cost);
        screen.BuyItem(item.CodeName);
    }
}
