/*
 * Builds the row templates for the customiser's unit list and shop list, and the price tag that
 * its buy and upgrade buttons share. Each row pairs a button with a cell component that holds the
 * row's save and takes its clicks. Highlights and badges read the current unit from
 * ScreenCustomize.Instance when asked, so rows need no message when another unit is chosen, but
 * that instance has to exist by then.
 */
using Flopkin.Content.Creator;
using Flopkin.Content.Menus;
using Flopkin.Content.Screens;

namespace Flopkin.Content.Customizer;

/// <summary>The rows of the customiser's two lists.</summary>
internal static class CustomizerCells
{
    /// <summary>
    /// The picture ends at 12 + 80 = 92, so a left inset of 108 keeps the name 16 clear of it.
    /// </summary>
    public static readonly Template Unit = new("UnitCell", root =>
    {
        var button = root.Tall(104).Button("Choose").Stretch();
        var name = button.Object.Label("Text", "", align: Anchor.Left).ForPlayersText().Stretch(new Insets(Left: 108, Right: 14));
        var cell = root.Add(new UnitCustomizeUI { rawImage = Picture(button, 80), NameText = name });
        button.Clicking().LitWhen(() => cell.UnitCustomizeSave == ScreenCustomize.Instance.CurrentUnit).Clicked.Add(cell.OnClick);
    });

    public static readonly Template Item = new("AttachmentCell", root =>
    {
        var button = root.Tall(122).Button("Buy").Stretch();
        var title = button.Object.Label("Title", "", 30, align: Anchor.Left).At(Anchor.Left, 126, 19);
        var blurb = button.Object.Label("Blurb", "", 21, Theme.Lilac, Anchor.Left).Sized(290, 30).At(Anchor.Left, 126, -19);
        var cell = root.Add(new ItemBodyPartUI { Icon = Picture(button, 98), Price = button.Object.PriceTag() });
        button.Clicked.Add(cell.OnClick);
        // The template is built without knowing its item, so the texts wait for the cell to raise
        // Filled with a code name. A name missing from Attachments.All serves as its own title,
        // with an empty blurb.
        cell.Filled.Add(codeName =>
        {
            var attachment = Array.Find(Attachments.All, attachment => attachment.CodeName == codeName);
            button.Object.Name = "Buy" + codeName;
            (title.Text, blurb.Text) = (attachment?.Title ?? codeName, attachment?.Blurb ?? "");
        });

        var badge = button.Object.Badge("Worn", "WORN", ButtonStyle.Chosen).Add<PopIn>().Hidden();
        root.Add(new StateWatch(() => IsWorn(cell.ItemCustomizeSave.CodeName), isWorn =>
        {
            button.Ringed(isWorn);
            badge.Object.SetActive(isWorn);
        }));
    });

    /// <summary>A coin and a price at the right end of a button. The price is red while it is more than the player has.</summary>
    public static Label PriceTag(this SceneObject button)
    {
        var tag = button.Row("PriceTag", 6, Insets.Symmetric(12, 0)).Tall(50).Backed(Theme.DeepInk).At(Anchor.Right, 14);
        // The tag lies over its button, and a panel that blocked the pointer would keep clicks on
        // the price from reaching that button.
        tag.Require<Panel>().BlocksPointer = false;
        tag.Picture("Coin", Art.Sprite("props/coin"), 30);
        var price = tag.Label("Price", "", 26, Theme.Yellow);
        // The label's own text is the price that gets compared. With 49 coins a price of 50 turns
        // red, with 50 it stays yellow, and text that is no whole number counts as affordable.
        tag.Add(new StateWatch(
            () => int.TryParse(price.Text, out var coins) && coins > GameManager.Instance.GetCurrency(),
            isTooDear => price.Color = isTooDear ? Theme.Red : Theme.Yellow));
        return price;
    }

    /// <summary>
    /// False while no unit is chosen. For hands and legs only the right side's code name is
    /// compared.
    /// </summary>
    private static bool IsWorn(string codeName) => ScreenCustomize.Instance.CurrentUnit is { } unit
        && (unit.CodeNameHead == codeName || unit.CodeNameRHand == codeName || unit.CodeNameRLeg == codeName);

    /// <summary>
    /// The frame is what gets placed, through Holder, while the returned image is the part whose
    /// picture the cell changes.
    /// </summary>
    private static Image Picture(Button button, float size)
    {
        var picture = button.Object.Tile(size).Stretch(8);
        picture.Holder().At(Anchor.Left, 12);
        return picture;
    }
}
