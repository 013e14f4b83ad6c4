/*
 * Builds the shop popup as one widget tree and hands its parts to a PopupShop component, which
 * fills and switches them. The list of cells and the details share one box inside the window,
 * while the coin dialog hangs hidden on the root. The template first makes the widgets that the
 * component's initialiser needs, then adds the component, and only then the cells, the details'
 * buttons and the dialog, because those bind to the finished popup.
 */
using Flopkin.Content.Screens;

namespace Flopkin.Content.Menus;

/// <summary>What the mod shop offers, and its layout.</summary>
public static class ModShop
{
    private const float ViewHeight = 560;
    /// <summary>
    /// Also the height of the text column, which starts at the same Theme.Gap from the top, so
    /// picture and texts line up. Together they take 420 + 780 = 1200 of the window's 1340 in
    /// width.
    /// </summary>
    private const float PictureSize = 420;

    public static readonly DataShopFake[] Stock =
    [
        new("Snowman", TypeMod.MONSTER, "Mittens", "Cold hands, colder temper. Keep him well away from the campfire."),
        new("Scythe", TypeMod.SLASHING, "Old Barley", "Made for the wheat harvest. Nobody has told it that the harvest is over."),
        new("ShrinkRay", TypeMod.ENERGY, "Dr. Thimble", "Turns big problems into small ones. Point it at a giant and see."),
        new("Balloon", TypeMod.AIR_VEHICLE, "Madame Updraft", "The calmest seat in the sandbox, with a view of the trouble below."),
        new("Trident", TypeMod.STABBING, "Captain Kelp", "A spear has a point. This has three, and makes every one of them."),
        new("LaserGoggles", TypeMod.ENERGY, "Dr. Thimble", "Looks can kill, and they leave both of your hands free."),
        new("Mace", TypeMod.BLUNT, "Sir Dents-a-Lot", "A heavy ball of spikes on a stick. There is no wrong end to hit with."),
        new("BrickBomb", TypeMod.EXPLOSIVES, "Mortar Molly", "The only bomb that leaves more building material than it found."),
    ];

    internal static readonly Template Template = new(nameof(PopupShop), root =>
    {
        var window = root.Window("Mod shop", width: 1340);
        var views = window.Box("Views", height: ViewHeight);
        var list = views.Column("List", 28).Stretch();
        var (cells, pager) = (list.Row("Cells", 20), list.Row("Pager"));
        var details = views.Group("Details");
        var texts = details.Column("Texts", 16).Sized(780, PictureSize).At(Anchor.TopRight, 0, Theme.Gap);
        // The initialiser runs from top to bottom and creates widgets as it goes, so its order is
        // the layout's order: first, previous, page number, next and last in the pager, then name,
        // owner, description and offer in the texts. Reordering the assignments moves the widgets.
        var shop = root.Add(new PopupShop
        {
            DataShopFakes = Stock,
            currency = window.FindDescendant("Header")!.CoinCounter(),
            List = list,
            P_END = Turn("FirstPage", "page-first", popup => popup.NextEndPage(-1)),
            P = Turn("PreviousPage", "chevron-left", popup => popup.NextPage(-1)),
            PageText = pager.Label("Page", "", Theme.LargeText).Wide(100),
            N = Turn("NextPage", "chevron-right", popup => popup.NextPage(1)),
            N_END = Turn("LastPage", "page-last", popup => popup.NextEndPage(1)),
            Details = details,
            icon = details.Tile(PictureSize),
            CodeName = texts.Label("Name", "", 64, Theme.Yellow, Anchor.Left),
            OwnerName = texts.Label("Owner", "", color: Theme.Lilac, align: Anchor.Left),
            Description = texts.Paragraph("Description", "", 34, align: Anchor.TopLeft).Grow(),
            Offer = texts.Row("Offer", align: Anchor.Left),
            Owned = texts.OwnedMark("Owned"),
            notEnoughCoin = root.Group("NotEnoughCoins").Hidden(),
        });
        shop.currency.Holder().At(Anchor.Left, 0, 4).Require<Panel>().Color = Theme.DeepInk;
        // AddRange runs the query at once, making PageSize cells named from Cell1 on. Their names
        // and pictures start empty, and the number of cells does not depend on the length of
        // Stock.
        shop.items.AddRange(Enumerable.Range(1, PopupShop.PageSize).Select(place => Cell(cells, $"Cell{place}", shop)));
        FinishDetails(shop);
        NotEnoughCoins(shop.notEnoughCoin, shop);

        // These buttons are made while the initialiser runs, before shop is assigned, so they
        // cannot capture it. They go through root.Call, whose action receives the popup as its
        // argument.
        Button Turn(string name, string icon, Action<PopupShop> turn) => pager.IconButton(name, icon, root.Call(turn)).Clicking();
    });

    /// <summary>
    /// The card's ItemShopUI is added last, since it takes the finished widgets. Both buttons
    /// therefore reach it through card.Call rather than through a variable. The picture has no
    /// sprite until the cell is filled.
    /// </summary>
    private static ItemShopUI Cell(SceneObject row, string name, PopupShop shop)
    {
        var card = row.Column(name, 16, new Insets(20, 20, 20, 26)).Wide(300).Backed(Theme.Plum);
        var look = card.Button("Look", card.Call<ItemShopUI>(cell => cell.ShowDetails()), ButtonStyle.Cell).Tall(260).Clicking();
        var picture = look.Object.Picture("Picture", null).Stretch();
        look.Object.Icon("Info", "info", 40, Theme.Plum).At(Anchor.TopRight, 10, 10);
        return card.Add(new ItemShopUI
        {
            popupShop = shop,
            Icon = picture,
            CodeName = card.Label("Name", "", 32).Tall(44),
            Bnt = BuyButton(card, card.Call<ItemShopUI>(cell => cell.ClickClaim())).Object,
            Collected = card.OwnedMark("Collected"),
        });
    }

    private static Button BuyButton(SceneObject parent, Action buy)
    {
        // Passing an icon name gives the button the image that the next statement relies on with
        // its "!". The star itself is replaced there by the coin.
        var button = parent.TextButton("Buy", $"{ItemShopUI.Price}", buy, ButtonStyle.On, "star").Clicking();
        (button.IconImage()!.Sprite, button.IconImage()!.Color) = (Art.Sprite("props/coin"), Color.White);
        return button;
    }

    /// <summary>
    /// Runs after the component exists, so these buttons can bind to the methods of shop directly.
    /// </summary>
    private static void FinishDetails(PopupShop shop)
    {
        shop.icon.Holder().At(Anchor.TopLeft, 0, Theme.Gap);
        shop.Offer.AdButton("WatchAd", "Free with an ad", shop.ClickClaimAds);
        shop.Owned.Require<StackLayout>().Alignment = Anchor.Left;
        shop.Details.TextButton("Back", "Back", shop.BackToList, icon: "arrow-left").At(Anchor.BottomLeft, 0, Theme.Lip).Clicking();
    }

    /// <summary>
    /// Fills the group that the template left hidden. The dialog gets no close handler, so "Not
    /// now" hides the whole panel, not just the window. "Watch ad" takes the same path as the ad
    /// button in the details.
    /// </summary>
    private static void NotEnoughCoins(SceneObject panel, PopupShop shop)
    {
        var window = panel.Dialog("Not enough coins", onClose: null, width: 760).Add<PopIn>().Object;
        window.Picture("Chest", Ads.Tip.Enlarged("props/reward-chest", 170), 150);
        window.Paragraph("Text", "Figures drop coins when they get hurt. Or watch an ad, and it is free.", color: Theme.Lilac);
        var answers = window.Row("Answers", Theme.Margin);
        answers.TextButton("NotNow", "Not now", () => panel.SetActive(false)).Wide(280).Clicking();
        answers.AdButton("WatchAd", "Watch ad", shop.ClickClaimAds).Wide(280).Clicking();
    }
}
